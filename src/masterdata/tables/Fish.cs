namespace Tidelark.MasterData;

/// <summary>A species: how it looks, what it weighs and how hard it fights.</summary>
public sealed class Fish : BaseTable
{
    static Fish() => ProcessState.OnReset(() => Manager = new FishManager());

    public static FishManager Manager { get; private set; } = new();

    /// <summary>Save files refer to it, so a species keeps its index for good.</summary>
    public int Index { get; init; }

    /// <summary>The term of its name, under "FISH_NAME/".</summary>
    public string NameTerm { get; init; } = "";

    /// <summary>A label for whoever edits the table.</summary>
    public string Name { get; init; } = "";

    public int Rarity { get; init; }

    public int PatternGroup { get; init; }

    public bool IsBoss { get; init; }

    /// <summary>The size of the catch gauge.</summary>
    public int Hp { get; init; }

    /// <summary>Gauge lost per second out of contact, on the vertical bar only.</summary>
    public int Recovery { get; init; }

    /// <summary>Kilograms.</summary>
    public float BaseWeightMin { get; init; }

    /// <summary>Kilograms; a rolled weight stays below it.</summary>
    public float BaseWeightMax { get; init; }

    /// <summary>Its length in the fight, in metres.</summary>
    public float Scale { get; init; }

    /// <summary>Seconds.</summary>
    public int TimeLimit { get; init; }

    public string ModelName { get; init; } = "";

    /// <summary>The shortest wait between two chances to hide, in seconds.</summary>
    public float StealthCheckMin { get; init; }

    public float StealthCheckMax { get; init; }

    /// <summary>Hundredths of a percent, though the roll is in whole percent.</summary>
    public float StealthProbability { get; init; }

    /// <summary>The shortest time in hiding, in seconds.</summary>
    public float StealthDurationMin { get; init; }

    public float StealthDurationMax { get; init; }

    /// <summary>A note for whoever edits the table: it does not keep a fish from biting.</summary>
    public bool IsUse { get; init; }
}
