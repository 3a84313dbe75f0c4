/*
 * Loads the shipped tables before each test and checks the ranges within rows and the references
 * between tables, such as fish to patterns, stages to bosses and book pages to fish. Comparisons
 * of sorted lists are deliberate throughout: they catch a missing entry, a repeated one and a
 * stranger alike.
 */
namespace Tidelark.MasterData.Tests;

/// <summary>What the game takes for granted about its tables, so that a careless edit fails here and not in a fight.</summary>
public sealed class ShippedTablesTests : IDisposable
{
    private static readonly int[] Levels = [.. Enumerable.Range(1, 100)];

    private readonly HeadlessHost _host = new();

    public ShippedTablesTests() => _host.Await(TsvTableData.LoadAsync("MasterData", null, 0, 0));

    public void Dispose() => _host.Dispose();

    [Fact]
    public void TheyLoadWithoutAWarning()
    {
        // The loader skips a row of the wrong width, or a missing file, with just a log entry, so
        // an empty log is the proof that nothing was dropped.
        Assert.Empty(_host.Log);
        Assert.Equal(["LowBanner", "FullScreen", "RewardedVideo"], Advertisement.Manager.Values.Select(row => row.Name));
    }

    [Fact]
    public void EveryFishCanBeFought()
    {
        Assert.All(Fish.Manager.Values, fish =>
        {
            Assert.True(fish is { Hp: > 0, TimeLimit: > 6, BaseWeightMin: >= 0.2f, StealthCheckMin: > 0 });
            Assert.True(fish.BaseWeightMin < fish.BaseWeightMax);
            Assert.Equal(0, fish.StealthProbability % 100);
            // The group must lead to at least one move.
            Assert.NotEmpty(FishPattern.Manager.GetFishPatternByGroup(fish.PatternGroup));
        });
        Assert.All(FishPattern.Manager.Values, move =>
        {
            Assert.True(move is { SpeedMin: > 0, ActiveProbability: > 0, Decelerator: < 100 });
            Assert.True(move.Accelerator <= move.Decelerator);
        });
    }

    /// <summary>
    /// A book row holds two fish under one rarity. Both tables are flattened to pairs of index and
    /// rarity, so a fish on the wrong page fails as well as one that is absent or listed twice.
    /// </summary>
    [Fact]
    public void TheBookHoldsEveryFishOnceOnThePageOfItsRarity() => Assert.Equal(
        Fish.Manager.Values.Select(fish => (fish.Index, fish.Rarity)).Order(),
        FishBook.Manager.Values.SelectMany(row => new[] { (row.FishIndex1, row.Rarity), (row.FishIndex2, row.Rarity) }).Order());

    [Fact]
    public void EachStageHasItsOwnBossAndEachRarityKeepsOrdinaryFish()
    {
        var bosses = Fish.Manager.Values.Where(fish => fish.IsBoss).Select(fish => fish.Index);
        // Stage keys must run from 1 without a gap and in file order.
        Assert.Equal(Levels.Take(Stage.Manager.Count), Stage.Manager.Keys);
        // Equal sorted lists mean one stage for each boss: a shared boss or an unused one breaks
        // the match.
        Assert.Equal(bosses.Order(), Stage.Manager.Values.Select(stage => stage.BossFishIndex).Order());
        Assert.All(Enumerable.Range(1, 10), rarity =>
            Assert.Contains(Fish.Manager.Values, fish => fish.Rarity == rarity && !fish.IsBoss));
    }

    [Fact]
    public void EveryLevelHasItsRows()
    {
        Assert.Equal(Levels, Growth.Manager.Keys);
        Assert.Equal(Levels, Levelup.Manager.Values.Select(row => row.Level));
        Assert.Equal(0, Levelup.Manager[1].Exp);
        // Grade has ten parts that share out 10,000, so raising one means lowering another.
        Assert.All(Levelup.Manager.Values, row => Assert.Equal((10, 10000), (row.Grade.Length, row.Grade.Sum())));
        Assert.All(Growth.Manager.Values, row => Assert.Equal(0, row.Luck % 100));
        // Chest ranges may overlap, but each level from 1 to 100 needs at least one with a
        // positive rate.
        Assert.All(Levels, level =>
            Assert.Contains(TreasureChest.Manager.Values, row => row.LevelMin <= level && level <= row.LevelMax && row.Rate > 0));

        // Nobody out-levels a fish that their book still lacks.
        Assert.DoesNotContain(0, Levelup.Manager.GetItemByLevel(100)!.Grade);
    }
}
