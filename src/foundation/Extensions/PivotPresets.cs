namespace Tidelark.Foundation;

/// <summary>The nine usual pivots of a UI rectangle, row by row from the top left.</summary>
public enum PivotPresets
{
    TopLeft,
    TopCenter,
    TopRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    BottomLeft,
    BottomCenter,
    BottomRight,
}
