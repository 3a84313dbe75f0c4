namespace Tidelark.MasterData;

/// <summary>One level of the three upgrades. Its index is its level.</summary>
public sealed class Growth : BaseTable
{
    static Growth() => ProcessState.OnReset(() => Manager = new GrowthManager());

    public static GrowthManager Manager { get; private set; } = new();

    public int Index { get; init; }

    public int Level { get; init; }

    /// <summary>Coins to reach this level.</summary>
    public int Cost { get; init; }

    /// <summary>1 when reaching this level also takes a rewarded ad.</summary>
    public int Ad { get; init; }

    /// <summary>Seconds of contact per combo step up.</summary>
    public float SpeedComboIncrease { get; init; }

    /// <summary>Seconds out of contact per combo step down.</summary>
    public float SpeedComboDecrease { get; init; }

    /// <summary>Gauge gained per second of contact.</summary>
    public int SpeedDamage { get; init; }

    /// <summary>Experience per kilogram, in ten-thousandths.</summary>
    public int Weight { get; init; }

    /// <summary>The chance of a special fish in hundredths of a percent, though the roll is in whole percent.</summary>
    public int Luck { get; init; }
}
