namespace Tidelark.Game;

/// <summary>How a hooked fish runs from side to side: one row for each time band of the fight.</summary>
public sealed class FishMovementSet
{
    public List<FishSideCorrectionData> values = [];
}
