namespace Tidelark.Game;

/// <summary>An effect of the growth table. The player buys SpeedDamage, Weight and Lucky.</summary>
public enum GrowthType
{
    SpeedDamage,
    ComboIncrease,
    ComboDecrease,
    Weight,
    Lucky,
}
