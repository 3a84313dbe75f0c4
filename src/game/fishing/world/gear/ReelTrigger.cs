namespace Tidelark.Game;

/// <summary>The triggers of a reel's animator.</summary>
public enum ReelTrigger
{
    Idle,
    Forward,
    Reverse,
}
