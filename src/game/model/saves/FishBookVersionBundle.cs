namespace Tidelark.Game;

/// <summary>Just enough of a saved fish book to tell its layout.</summary>
public sealed record FishBookVersionBundle : BaseBundle
{
    public int Version;
}
