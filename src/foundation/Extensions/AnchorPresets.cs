namespace Tidelark.Foundation;

/// <summary>The usual ways of anchoring a UI rectangle in its parent.</summary>
public enum AnchorPresets
{
    TopLeft,
    TopCenter,
    TopRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    BottomLeft,
    BottonCenter,
    BottomRight,

    /// <summary>Leaves the anchors as they are; <see cref="HorStretchBottom"/> stretches along the bottom.</summary>
    BottomStretch,
    VertStretchLeft,
    VertStretchRight,
    VertStretchCenter,
    HorStretchTop,
    HorStretchMiddle,
    HorStretchBottom,
    StretchAll,
}
