namespace Tidelark.MasterData;

/// <summary>Lookups by something other than a row's index.</summary>
public static class TableExtension
{
    public static Levelup? GetItemByLevel(this LevelupManager manager, int level) =>
        manager.Values.FirstOrDefault(row => row.Level == level);

    /// <summary>The level that a total of experience has reached; never less than the first.</summary>
    public static int GetLevelByExp(this LevelupManager manager, int exp)
    {
        var level = manager.Values.First().Level;
        long start = 0;
        foreach (var row in manager.Values)
        {
            start += row.Exp;
            if (exp < start)
                break;

            level = row.Level;
        }

        return level;
    }

    /// <summary>How far a total of experience is through its level, from 0 to 1. The top level counts as full.</summary>
    public static float GetLevelRateByExp(this LevelupManager manager, int exp)
    {
        var level = manager.GetLevelByExp(exp);
        if (manager.GetItemByLevel(level + 1) is not { } next)
            return 1;

        var start = manager.Values.Where(row => row.Level <= level).Sum(row => (long)row.Exp);
        return Math.Max(0, exp - start) / (float)next.Exp;
    }

    public static List<FishPattern> GetFishPatternByGroup(this FishPatternManager manager, int group) =>
        [.. manager.Values.Where(row => row.Group == group)];
}
