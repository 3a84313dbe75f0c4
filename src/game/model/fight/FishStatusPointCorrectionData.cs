using Range = Tidelark.Foundation.Range;

namespace Tidelark.Game;

/// <summary>One time band of a fight.</summary>
public sealed record FishStatusPointCorrectionData
{
    /// <summary>Seconds since the fight began, the start excluded and the end included.</summary>
    public Range range;

    /// <summary>What changes of the gauge are multiplied by.</summary>
    public float value;
}
