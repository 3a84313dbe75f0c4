/*
 * Reads nine columns into a marker move. The index only keys the row; GetFishPatternByGroup
 * gathers moves by group in file order, so the order of lines within a group matters.
 */
namespace Tidelark.MasterData;

/// <summary>The table of marker moves.</summary>
public sealed class FishPatternManager() : BaseManager<FishPattern>(TableName.FishPattern, columnCount: 9)
{
    protected override int IndexOf(FishPattern row) => row.Index;

    protected override FishPattern ParseRow(string[] cells) => new()
    {
        Index = Int(cells[0]),
        Group = Int(cells[1]),
        DistanceMin = Float(cells[2]),
        DistanceMax = Float(cells[3]),
        SpeedMin = Float(cells[4]),
        SpeedMax = Float(cells[5]),
        Accelerator = Float(cells[6]),
        Decelerator = Float(cells[7]),
        ActiveProbability = Float(cells[8]),
    };
}
