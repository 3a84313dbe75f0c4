namespace Tidelark.MasterData;

/// <summary>A pair of fish in the book, which pays once when both are caught.</summary>
public sealed class FishBook : BaseTable
{
    static FishBook() => ProcessState.OnReset(() => Manager = new FishBookManager());

    public static FishBookManager Manager { get; private set; } = new();

    public int Index { get; init; }

    /// <summary>The page it is on.</summary>
    public int Rarity { get; init; }

    public int Reward { get; init; }

    public int FishIndex1 { get; init; }

    public int FishIndex2 { get; init; }
}
