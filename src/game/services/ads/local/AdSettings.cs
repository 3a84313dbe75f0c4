namespace Tidelark.Game;

/// <summary>The settings of the game's own advert provider.</summary>
public sealed class AdSettings
{
    public bool ConsentApplies { get; init; }
}
