namespace Tidelark.Engine;

/// <summary>How a canvas meets a screen whose shape differs from its reference resolution.</summary>
public enum ScreenMatchMode
{
    MatchWidthOrHeight,

    /// <summary>The canvas is never smaller than the reference.</summary>
    Expand,

    /// <summary>The canvas is never larger than the reference.</summary>
    Shrink,
}
