namespace Tidelark.Engine;

/// <summary>One finger, or the mouse, as handlers see it. Instances are reused: copy what you need to keep.</summary>
public sealed class PointerEvent
{
    public int PointerId { get; set; }

    /// <summary>In screen pixels, y up, like the other positions here.</summary>
    public Vector2 Position { get; set; }

    public Vector2 PressPosition { get; set; }

    /// <summary>The move since the last event.</summary>
    public Vector2 Delta { get; set; }

    /// <summary>Wheel notches, positive away from the player.</summary>
    public float Wheel { get; set; }

    /// <summary>The press was taken away (by the system, a drag or a lock) instead of being let go.</summary>
    public bool IsCancelled { get; set; }

    public bool IsDragging { get; internal set; }

    internal bool IsDown { get; set; }

    internal SceneObject? Pressed { get; set; }

    internal SceneObject? ClickTarget { get; set; }

    internal SceneObject? DragTarget { get; set; }

    internal List<SceneObject> Hovered { get; } = [];
}
