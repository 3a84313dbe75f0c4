namespace Tidelark.MasterData;

/// <summary>One thing a chest may hold.</summary>
public sealed class TreasureChest : BaseTable
{
    static TreasureChest() => ProcessState.OnReset(() => Manager = new TreasureChestManager());

    public static TreasureChestManager Manager { get; private set; } = new();

    public int Index { get; init; }

    public int LevelMin { get; init; }

    /// <summary>Included.</summary>
    public int LevelMax { get; init; }

    public int GoldMin { get; init; }

    /// <summary>Excluded.</summary>
    public int GoldMax { get; init; }

    /// <summary>Its weight among the rows that cover the same level.</summary>
    public int Rate { get; init; }
}
