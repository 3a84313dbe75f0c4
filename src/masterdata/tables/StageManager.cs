/*
 * Reads three whole numbers into a stage; the boss's index is stored without checking that such a
 * species exists.
 */
namespace Tidelark.MasterData;

/// <summary>The table of stages.</summary>
public sealed class StageManager() : BaseManager<Stage>(TableName.Stage, columnCount: 3)
{
    protected override int IndexOf(Stage row) => row.Index;

    protected override Stage ParseRow(string[] cells) => new()
    {
        Index = Int(cells[0]),
        SectionCount = Int(cells[1]),
        BossFishIndex = Int(cells[2]),
    };
}
