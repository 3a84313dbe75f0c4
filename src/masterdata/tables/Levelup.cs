namespace Tidelark.MasterData;

/// <summary>A player level and the fish that bite at it.</summary>
public sealed class Levelup : BaseTable
{
    static Levelup() => ProcessState.OnReset(() => Manager = new LevelupManager());

    public static LevelupManager Manager { get; private set; } = new();

    public int Index { get; init; }

    public int Level { get; init; }

    /// <summary>The experience that leads into this level from the one below.</summary>
    public int Exp { get; init; }

    /// <summary>The chance of each rarity from 1 up, in ten-thousandths.</summary>
    public int[] Grade { get; init; } = [];
}
