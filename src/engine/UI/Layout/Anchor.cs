namespace Tidelark.Engine;

/// <summary>The nine named points of a rectangle, for placing and aligning.</summary>
public enum Anchor
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}
