namespace Tidelark.MasterData;

/// <summary>One move of the fish marker. A fish makes the moves of its group in turn.</summary>
public sealed class FishPattern : BaseTable
{
    static FishPattern() => ProcessState.OnReset(() => Manager = new FishPatternManager());

    public static FishPatternManager Manager { get; private set; } = new();

    public int Index { get; init; }

    public int Group { get; init; }

    /// <summary>Bar units.</summary>
    public float DistanceMin { get; init; }

    public float DistanceMax { get; init; }

    /// <summary>Bar units per second.</summary>
    public float SpeedMin { get; init; }

    public float SpeedMax { get; init; }

    /// <summary>Where speeding up ends, in percent of the move.</summary>
    public float Accelerator { get; init; }

    /// <summary>Where slowing down begins, in percent of the move.</summary>
    public float Decelerator { get; init; }

    /// <summary>The chance in percent that a rest after this move ends.</summary>
    public float ActiveProbability { get; init; }
}
