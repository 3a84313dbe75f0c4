namespace Tidelark.Game;

/// <summary>What one frame of a fight found between the marker and the reel window.</summary>
public enum ContactPhase
{
    /// <summary>The fish is hiding or the player has let go, so nothing was tested.</summary>
    Suspended,
    Apart,
    Began,
    Held,
    Ended,
}
