/*
 * Reads nineteen columns by position, so a column that moves in the file must move here, and an
 * added one must also raise the column count, or the rows are skipped.
 */
namespace Tidelark.MasterData;

/// <summary>The table of species.</summary>
public sealed class FishManager() : BaseManager<Fish>(TableName.Fish, columnCount: 19)
{
    protected override int IndexOf(Fish row) => row.Index;

    /// <summary>
    /// "1.5" is accepted in the weight, scale and stealth columns, but ends the load in the
    /// whole-number ones.
    /// </summary>
    protected override Fish ParseRow(string[] cells) => new()
    {
        Index = Int(cells[0]),
        NameTerm = cells[1],
        Name = cells[2],
        Rarity = Int(cells[3]),
        PatternGroup = Int(cells[4]),
        IsBoss = Bool(cells[5]),
        Hp = Int(cells[6]),
        Recovery = Int(cells[7]),
        BaseWeightMin = Float(cells[8]),
        BaseWeightMax = Float(cells[9]),
        Scale = Float(cells[10]),
        TimeLimit = Int(cells[11]),
        ModelName = cells[12],
        StealthCheckMin = Float(cells[13]),
        StealthCheckMax = Float(cells[14]),
        StealthProbability = Float(cells[15]),
        StealthDurationMin = Float(cells[16]),
        StealthDurationMax = Float(cells[17]),
        IsUse = Bool(cells[18]),
    };
}
