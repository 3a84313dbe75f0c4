namespace Tidelark.Engine;

/// <summary>Scales the root canvas beside it from the resolution it was laid out for to the screen.</summary>
public sealed class CanvasScaler : Component
{
    public Vector2 ReferenceResolution { get; set; } = new(1080, 1920);

    public ScreenMatchMode MatchMode { get; set; } = ScreenMatchMode.Expand;

    /// <summary>For <see cref="ScreenMatchMode.MatchWidthOrHeight"/>: 0 matches the width, 1 the height.</summary>
    public float Match { get; set; }

    internal float ScaleFor(Vector2 screen)
    {
        var ratio = Vector2.Max(screen, Vector2.One) / Vector2.Max(ReferenceResolution, Vector2.One);
        return MatchMode switch
        {
            ScreenMatchMode.Expand => MathF.Min(ratio.X, ratio.Y),
            ScreenMatchMode.Shrink => MathF.Max(ratio.X, ratio.Y),
            _ => MathF.Pow(ratio.X, 1 - Match) * MathF.Pow(ratio.Y, Match),
        };
    }
}
