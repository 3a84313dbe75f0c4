namespace Tidelark.MasterData;

/// <summary>A run of ordinary catches that ends in a boss.</summary>
public sealed class Stage : BaseTable
{
    static Stage() => ProcessState.OnReset(() => Manager = new StageManager());

    public static StageManager Manager { get; private set; } = new();

    public int Index { get; init; }

    /// <summary>The sections before the boss.</summary>
    public int SectionCount { get; init; }

    public int BossFishIndex { get; init; }
}
