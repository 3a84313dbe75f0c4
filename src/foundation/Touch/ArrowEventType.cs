namespace Tidelark.Foundation;

/// <summary>The direction in which an arrow handle has to be dragged.</summary>
public enum ArrowEventType
{
    None,
    Left,
    Right,
    Up,
    Down,
}
