/*
 * Reads nine columns into an upgrade level, keyed by the index column; nothing here compares it
 * with the level column, so the file has to keep the two equal.
 */
namespace Tidelark.MasterData;

/// <summary>The table of upgrade levels.</summary>
public sealed class GrowthManager() : BaseManager<Growth>(TableName.Growth, columnCount: 9)
{
    protected override int IndexOf(Growth row) => row.Index;

    protected override Growth ParseRow(string[] cells) => new()
    {
        Index = Int(cells[0]),
        Level = Int(cells[1]),
        Cost = Int(cells[2]),
        Ad = Int(cells[3]),
        SpeedComboIncrease = Float(cells[4]),
        SpeedComboDecrease = Float(cells[5]),
        SpeedDamage = Int(cells[6]),
        Weight = Int(cells[7]),
        Luck = Int(cells[8]),
    };
}
