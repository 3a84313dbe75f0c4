namespace Tidelark.MasterData;

/// <summary>The table of chest contents.</summary>
public sealed class TreasureChestManager() : BaseManager<TreasureChest>(TableName.TreasureChest, columnCount: 6)
{
    protected override int IndexOf(TreasureChest row) => row.Index;

    protected override TreasureChest ParseRow(string[] cells) => new()
    {
        Index = Int(cells[0]),
        LevelMin = Int(cells[1]),
        LevelMax = Int(cells[2]),
        GoldMin = Int(cells[3]),
        GoldMax = Int(cells[4]),
        Rate = Int(cells[5]),
    };
}
