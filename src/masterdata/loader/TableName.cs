namespace Tidelark.MasterData;

/// <summary>The tables, in loading order. A member's name is the name of the table's file.</summary>
public enum TableName
{
    Advertisement,
    Fish,
    FishPattern,
    Stage,
    FishBook,
    Growth,
    Levelup,
    TreasureChest,
}
