namespace Tidelark.Game;

/// <summary>Geometry of something with a width that slides along the fight bar.</summary>
internal static class BarSpan
{
    /// <summary>The nearest centre at which all of it is on the bar.</summary>
    public static float Clamp(float centre, float width) => Math.Clamp(centre, width / 2, GameDefine.ActionGaugeMax - width / 2);

    /// <summary>Its two ends, as shares of the bar.</summary>
    public static (float Low, float High) Ends(float centre, float width) =>
        ((centre - width / 2) / GameDefine.ActionGaugeMax, (centre + width / 2) / GameDefine.ActionGaugeMax);
}
