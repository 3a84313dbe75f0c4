namespace Tidelark.Services;

/// <summary>The name under which this app takes part in cross-promotion.</summary>
public sealed class CrossPromotionSettings
{
    public string appName = "";
}
