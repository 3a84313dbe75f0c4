namespace Tidelark.Foundation;

/// <summary>One finger in the current frame; the position is in screen pixels.</summary>
public struct InputTouch
{
    public int pointerId;
    public TouchPhase phase;
    public Vector2 position;
}
