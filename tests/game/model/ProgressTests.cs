/*
 * Checks what a player gains and keeps: coins, experience, chests, stages, the fish book and the
 * reward for a catch. Most tests act on the view models that ModelRig resolves, starting from an
 * empty player bundle, and compare the bundles handed back or the values that observers saw. The
 * last one checks how measures are written.
 */
using R3;
using Tidelark.MasterData;

namespace Tidelark.Game.Tests;

public sealed class ProgressTests : IDisposable
{
    private readonly ModelRig _rig = new();

    private PlayerViewModel Player => _rig.Player;

    private FishingViewModel Fishing => _rig.Fishing;

    public void Dispose() => _rig.Dispose();

    [Theory]
    [InlineData(1, 0, 2)]
    [InlineData(1, -1, 1)]
    [InlineData(99, 0, 100)]
    [InlineData(100, 0, 100)]
    public void AnUpgradeTakesCoinsOnlyWhenItGivesALevel(int level, int spareCoins, int levelAfter)
    {
        // Nothing is written before a load, so this lets the file show whether the upgrade was
        // saved.
        _rig.Saves.Load();
        // Level 100 is the last, so its own cost stands in for the next: the coins suffice and
        // only the level rules out the purchase.
        var coins = Growth.Manager[Math.Min(100, level + 1)].Cost + spareCoins;
        Player.SetBundle(new PlayerBundle { ComboLevel = level, Coin = coins });
        var bought = levelAfter > level;
        Assert.Equal(bought, Player.SpeedLevelCommand.CanExecute.CurrentValue);

        Player.GrowthUpSpeed();
        Assert.Equal(new PlayerBundle { ComboLevel = levelAfter, Coin = bought ? 0 : coins }, Player.GetBundle());
        Assert.False(Player.SpeedLevelCommand.CanExecute.CurrentValue);
        Assert.Equal(bought, File.Exists(ModelRig.SavePath(BundleSystem.PlayerJsonFileName)));
    }

    [Fact]
    public void ExperienceObserversSeeTheNewLevel()
    {
        List<int> levels = [];
        // Subscribing reports the current value at once, which gives the first 1. The 3 at the end
        // shows that the level is updated before observers of the experience hear of it, and that
        // one gain can cross two levels.
        using var watch = Player.Exp.Subscribe(_ => levels.Add(Player.Level.CurrentValue));

        Assert.False(Player.AddExp(1));
        Assert.True(Player.AddExp(Levelup.Manager[2].Exp + Levelup.Manager[3].Exp));
        Assert.Equal([1, 1, 3], levels);
    }

    [Fact]
    public void CountersSaturate()
    {
        // The second round would overflow an int, so the counters have to stop at the maximum. The
        // total of reward and free chests stops there too.
        for (var i = 0; i < 2; i++)
        {
            Player.IncreaseCoin(int.MaxValue);
            Player.AddExp(int.MaxValue);
            Player.AddRewardChest(int.MaxValue);
            Player.AddFreeTreasureChest(2);
        }

        Assert.Equal(int.MaxValue, Player.Coin.CurrentValue);
        Assert.Equal((int.MaxValue, 100), (Player.Exp.CurrentValue, Player.Level.CurrentValue));
        Assert.Equal(int.MaxValue, Player.TotalTreasureChestAmount);

        Player.UpdateCoin(5);
        // Taking 6 from 5 ends at zero, not below it.
        Player.DecreaseCoin(6);
        Assert.Equal(0, Player.Coin.CurrentValue);
    }

    [Fact]
    public void FreeChestsAreUsedFirst()
    {
        List<(int Total, int Free)> seen = [];
        using var watch = Player.TreasureChestAmountCommand.Subscribe(total => seen.Add((total, Player.FreeTreasureChestAmount)));
        Player.AddRewardChest(1);
        Player.AddFreeTreasureChest(1);

        // The first use lowers the free count and the second takes the reward chest; the third
        // finds none and notifies nobody.
        Assert.Equal([true, true, false], Enumerable.Range(0, 3).Select(_ => Player.TryUseTreasureChest()).ToArray());
        Assert.Equal([(1, 0), (2, 1), (1, 0), (0, 0)], seen);
    }

    [Fact]
    public void LosingTheBossRestartsItsStageAndLandingItOpensTheNext()
    {
        // An ordinary catch moves on by one section, an ordinary miss costs nothing, and the stage
        // does not advance before its boss is landed.
        Fishing.CatchFish();
        Fishing.MissFish();
        Fishing.AdvanceClearedStage();
        Assert.Equal((1, 2, false), (Fishing.StageIndex, Fishing.StageSectionStep, Fishing.IsShowFever()));

        var boss = _rig.BiteBoss(1);
        Assert.Equal((Stage.Manager[1].BossFishIndex, true, true), (boss.Fish.Index, boss.IsStageBoss, Fishing.IsShowFever()));
        Fishing.MissFish();
        Assert.Equal(new FishingBundle { StageIndex = 1, StageSectionStep = 1 }, Fishing.GetBundle());

        _rig.BiteBoss(1);
        Fishing.CatchFish();
        Fishing.AdvanceClearedStage();
        Assert.Equal(new FishingBundle { StageIndex = 2, StageSectionStep = 1 }, Fishing.GetBundle());
    }

    [Theory]
    [InlineData(1, new int[0])]
    [InlineData(2, new[] { 1 })]
    [InlineData(21, new[] { 1, 2 })]
    public void ABossBitesAsAnOrdinaryFishOnlyAfterItsStage(int stage, int[] stagesWhoseBossBites)
    {
        Fishing.SetBundle(new FishingBundle { StageIndex = stage });
        // With 300 rolls it is very unlikely that a species able to bite stays unseen.
        var bites = Enumerable.Range(0, 300).Select(_ => _rig.Bite(rarity: 1)).ToList();

        Assert.All(bites, bite =>
        {
            Assert.False(bite.IsStageBoss);
            // The weight ends about a tenth short of the maximum; the 0.001 on either side allows
            // for rounding.
            Assert.InRange(bite.Weight, bite.Fish.BaseWeightMin - 0.001, bite.Fish.BaseWeightMax - 0.099);
        });
        Assert.Equal(
            stagesWhoseBossBites.Select(index => Stage.Manager[index].BossFishIndex),
            bites.Where(bite => bite.Fish.IsBoss).Select(bite => bite.Fish.Index).Distinct().Order());
    }

    [Fact]
    public void ARetryBringsBackTheSameFishOnAnEmptyGauge()
    {
        var first = _rig.Bite();
        Fishing.Fish.Increase();
        Fishing.RetryMode = true;
        // Retry mode returns the very object of the last bite and empties the gauge that Increase
        // had begun to fill, until InitializeFishing ends it.
        Assert.Same(first, _rig.Bite());
        Assert.Equal(0, Fishing.Fish.SpNormalized.CurrentValue);

        Fishing.InitializeFishing();
        Assert.NotSame(first, _rig.Bite());
    }

    [Fact]
    public void TheBookKeepsTheBestCatchAndPaysForAPairOnce()
    {
        var book = _rig.Book;
        var entry = book.FishBookList(1)[0];
        Assert.Equal(FishCatchState.New, book.CatchFish(entry.Fish1Index, 2, isSpecial: false));
        Assert.Equal(FishCatchState.NewRecord, book.CatchFish(entry.Fish1Index, 3, isSpecial: false));
        // An equal weight is no record, yet the catch still marks the fish as special, and a later
        // plain catch leaves that mark.
        Assert.Equal(FishCatchState.None, book.CatchFish(entry.Fish1Index, 3, isSpecial: true));
        Assert.Equal(FishCatchState.None, book.CatchFish(entry.Fish1Index, 1, isSpecial: false));
        Assert.Equal((3, true, false), (entry.Fish1.Weight, entry.Fish1.Special, book.RewardNotification.CurrentValue));

        book.CatchFish(entry.Fish2Index, 1, isSpecial: false);
        Assert.True(book.RewardNotification.CurrentValue);

        entry.Received = true;
        // A reward already received no longer notifies, even when one of its fish is caught again
        // with a better weight.
        book.CatchFish(entry.Fish2Index, 5, isSpecial: false);
        Assert.False(book.RewardNotification.CurrentValue);
    }

    /// <summary>
    /// The boss adds 3000 coins but brings no chest. A factor of 12345 means 1.2345: the bonus of
    /// 23.45% shows as 24, and 100 kg count as 123.45, rounded up to 124 on top of 100 experience.
    /// </summary>
    [Theory]
    [InlineData(3, 2.5, 10000, false, 512, 903, 0)]
    [InlineData(3, 2.5, 10000, true, 3512, 903, 0)]
    [InlineData(1, 0.2, 10000, false, 60, 101, 0)]
    [InlineData(1, 100, 12345, false, 2266, 224, 24)]
    public void ACatchPaysByRarityAndWeight(int rarity, float kg, int factor, bool boss, int coins, int exp, int bonusPercent)
    {
        var upgrade = new GrowthUpData(GrowthType.Weight, 1, 0, false, factor * 0.0001f, new Growth { Weight = factor });
        var reward = new CatchReward(new BiteFishInfo(new Fish { Rarity = rarity }, kg, IsSpecial: !boss, boss), upgrade);
        reward.Pay(Player, Fishing);

        Assert.Equal(new PlayerBundle { Coin = coins, Exp = exp, RewardTreasureChestAmount = boss ? 0 : 1 }, Player.GetBundle());
        Assert.Equal((bonusPercent, bonusPercent != 0), (reward.WeightBonusPercent, reward.HasWeightBonus));
    }

    [Fact]
    public void MeasuresAreShownInTheDisplayUnits()
    {
        // The numbers are interpolated so that they take the decimal separator of the current
        // culture. 1.005 kg is about 2.216 pounds, shown as 2.22.
        Assert.Equal($"{2.22}lbs", FishUnitTool.ToWeightString(1.005f, withUnit: true));
        Assert.Equal($"{30.5}", FishUnitTool.ToFishLengthString(0.305f));
        Assert.Equal($"{12.3}<Color=#FF0000FF>m</Color>", FishUnitTool.ToDistanceString(12.34f, new Color(1, 0, 0, 1)));
    }
}
