namespace Tidelark.Engine;

/// <summary>What a finger did this frame.</summary>
public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Canceled,
}

/// <summary>A finger on the screen, in pixels from the lower left. The left mouse button counts as one.</summary>
public readonly record struct Touch(int Id, TouchPhase Phase, Vector2 Position)
{
    public bool IsOver => Phase >= TouchPhase.Ended;
}
