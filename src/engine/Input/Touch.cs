namespace Tidelark.Engine;

/// <summary>A finger on the screen, in pixels from the lower left. The left mouse button counts as one.</summary>
public readonly record struct Touch(int Id, TouchPhase Phase, Vector2 Position)
{
    public bool IsOver => Phase >= TouchPhase.Ended;
}
