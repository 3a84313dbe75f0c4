/*
 * Reads four columns into a player level; the last is a list, so "7000|3000" becomes a Grade of
 * two numbers.
 */
namespace Tidelark.MasterData;

/// <summary>The table of player levels.</summary>
public sealed class LevelupManager() : BaseManager<Levelup>(TableName.Levelup, columnCount: 4)
{
    protected override int IndexOf(Levelup row) => row.Index;

    protected override Levelup ParseRow(string[] cells) => new()
    {
        Index = Int(cells[0]),
        Level = Int(cells[1]),
        Exp = Int(cells[2]),
        Grade = ParsingList(cells[3], Int),
    };
}
