namespace Tidelark.Foundation;

/// <summary>What the reel button reports in a frame.</summary>
public enum ReelEventType
{
    None,
    Down,
    Press,
    Up,
    Release,
}
