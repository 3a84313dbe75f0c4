/*
 * Reads a line as five whole numbers in column order, so an empty cell or a decimal in one of them
 * ends the load.
 */
namespace Tidelark.MasterData;

/// <summary>The table of fish-book entries.</summary>
public sealed class FishBookManager() : BaseManager<FishBook>(TableName.FishBook, columnCount: 5)
{
    protected override int IndexOf(FishBook row) => row.Index;

    protected override FishBook ParseRow(string[] cells) => new()
    {
        Index = Int(cells[0]),
        Rarity = Int(cells[1]),
        Reward = Int(cells[2]),
        FishIndex1 = Int(cells[3]),
        FishIndex2 = Int(cells[4]),
    };
}
