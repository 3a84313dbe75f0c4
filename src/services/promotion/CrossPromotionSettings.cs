namespace Tidelark.Services;

/// <summary>The name under which this app takes part in cross-promotion.</summary>
/// <remarks>Kept on purpose: nothing in the game calls it.</remarks>
public sealed class CrossPromotionSettings
{
    public string appName = "";
}
