/*
 * Keeps the player's progress in memory as reactive values and converts it to and from a
 * PlayerBundle. Coins change through SetCoin or DecreaseCoin, which clamp the amount and then
 * refresh the three purchase commands; experience goes through SetExp, and changes to the chests
 * go through SetChests. A purchase runs from GrowthUp through CreateItemLevelData and DecreaseCoin
 * to a save. Initialize or SetBundle has to run before any purchase or GetBundle, because the
 * upgrade properties hold null until then.
 */
using R3;
using Tidelark.MasterData;

namespace Tidelark.Game;

/// <summary>The player's level, coins, upgrades and chests.</summary>
public sealed class PlayerViewModel : BaseViewModel, IBundle<PlayerBundle>
{
    /// <summary>
    /// Leaves room for a full set of free chests, so the int sum in TotalTreasureChestAmount can
    /// reach int.MaxValue but not overflow.
    /// </summary>
    private const int RewardChestMax = int.MaxValue - GameDefine.FreeChestMax;

    /// <summary>A clock that was set back leaves a stamp in the future, but not this far.</summary>
    private const int StampYearsAheadMax = 10;

    [Inject] private readonly BundleSystem _bundleSystem = null!;

    private readonly ReactiveProperty<int> _level = new();
    private readonly ReactiveProperty<int> _exp = new();
    private readonly ReactiveProperty<int> _coin = new();
    private readonly ReactiveProperty<GrowthUpData> _speedLevel = new();
    private readonly ReactiveProperty<GrowthUpData> _weightLevel = new();
    private readonly ReactiveProperty<GrowthUpData> _luckyLevel = new();

    public ReadOnlyReactiveProperty<int> Level => _level;

    public ReadOnlyReactiveProperty<int> Exp => _exp;

    public ReadOnlyReactiveProperty<int> Coin => _coin;

    /// <summary>The reeling upgrade.</summary>
    public ReadOnlyReactiveProperty<GrowthUpData> SpeedLevel => _speedLevel;

    public ReadOnlyReactiveProperty<GrowthUpData> WeightLevel => _weightLevel;

    public ReadOnlyReactiveProperty<GrowthUpData> LuckyLevel => _luckyLevel;

    public GrowthCommand SpeedLevelCommand { get; } = new();

    public GrowthCommand WeightLevelCommand { get; } = new();

    public GrowthCommand LuckyLevelCommand { get; } = new();

    /// <summary>The very first run skips the lobby.</summary>
    public bool IsFirstRun { get; set; }

    /// <summary>The lobby offers fever mode.</summary>
    public bool IsFeverShow { get; set; }

    /// <summary>Chests earned by waiting.</summary>
    public int FreeTreasureChestAmount { get; private set; }

    /// <summary>Chests earned by special fish.</summary>
    public int RewardTreasureChestAmount { get; private set; }

    public int TotalTreasureChestAmount => FreeTreasureChestAmount + RewardTreasureChestAmount;

    /// <summary>Executed with the new total whenever chests are gained or used.</summary>
    public ReactiveCommand<int> TreasureChestAmountCommand { get; } = new();

    /// <summary>When the running chest cool-down began, as a UTC file time; 0 when none runs.</summary>
    public long TreasureChestLastTimeStamp { get; set; }

    /// <summary>
    /// The level test is needed because data at LevelMax still carries a NextCost, which the player
    /// may well be able to pay. The answer covers level and coins only; NextAdShow plays no part in
    /// it.
    /// </summary>
    public static bool CanExecuteLevelItem(int coin, GrowthUpData data) =>
        data.CurrentLevel != GameDefine.LevelMax && coin >= data.NextCost;

    /// <summary>
    /// Combines two rows: price and ad flag come from the next level's row, the effect from the
    /// owned one. Level 3, for example, takes its cost from row 4 and its effect from row 3. At
    /// LevelMax the lookup stays on the last row. A SpeedDamage of 15000 becomes the factor 1.5,
    /// and a Luck of 250 becomes 2.5 percent.
    /// </summary>
    public static GrowthUpData CreateItemLevelData(GrowthType type, int level)
    {
        var next = Growth.Manager.GetItemByIndex(Math.Min(GameDefine.LevelMax, level + 1));
        var row = Growth.Manager.GetItemByIndex(level);
        var multiple = type switch
        {
            GrowthType.SpeedDamage => row.SpeedDamage * 0.0001f,
            GrowthType.ComboIncrease => row.SpeedComboIncrease,
            GrowthType.ComboDecrease => row.SpeedComboDecrease,
            GrowthType.Weight => row.Weight * 0.0001f,
            GrowthType.Lucky => row.Luck * 0.01f,
            _ => throw new ArgumentOutOfRangeException(nameof(type)),
        };
        return new GrowthUpData(type, level, next.Cost, next.Ad == 1, multiple, row);
    }

    public override void Initialize()
    {
        _level.Value = 0;
        _exp.Value = 0;
        // The defaults of an empty bundle pass the same clamps as a saved one, so each upgrade
        // starts at LevelMin or above.
        SetUpgradesAndCoins(new PlayerBundle());
        FreeTreasureChestAmount = RewardTreasureChestAmount = 0;
    }

    /// <summary>Adds experience and tells whether the level rose.</summary>
    public bool AddExp(int exp)
    {
        var before = _level.Value;
        // The sum is taken as a long so that it saturates at int.MaxValue instead of wrapping to a
        // negative number.
        SetExp((long)_exp.Value + exp);
        return _level.Value > before;
    }

    public void UpdateCoin(int value) => SetCoin(value);

    /// <summary>
    /// With 2,147,483,000 coins, adding 1,000 stops at 2,147,483,647, because the addition is done
    /// as a long and clamped afterwards.
    /// </summary>
    public void IncreaseCoin(int value) => SetCoin((long)_coin.Value + value);

    /// <summary>Takes coins, down to none, and notifies even when the amount stays the same.</summary>
    public void DecreaseCoin(int value)
    {
        // OnNext publishes even an equal amount, which the Value setter would swallow. Taking 80
        // from 50 coins leaves 0.
        _coin.OnNext(Saturate((long)_coin.Value - value));
        RefreshCommands();
    }

    public void GrowthUpSpeed() => GrowthUp(_speedLevel);

    public void GrowthUpWeight() => GrowthUp(_weightLevel);

    public void GrowthUpLuck() => GrowthUp(_luckyLevel);

    public void SetFreeTreasureChest(int amount) => SetChests(amount, RewardTreasureChestAmount);

    public void AddFreeTreasureChest(int amount)
    {
        // Logged once per call, whatever the amount, and also when the clamp in StoreChests leaves
        // no room for the chests.
        AnalyticsHelper.Log(AppEventType.Freebox_Get);
        SetChests((long)FreeTreasureChestAmount + amount, RewardTreasureChestAmount);
    }

    public void AddRewardChest(int amount)
    {
        AnalyticsHelper.Log(AppEventType.Freebox_Get);
        SetChests(FreeTreasureChestAmount, (long)RewardTreasureChestAmount + amount);
    }

    public bool AbleTreasureChest() => TotalTreasureChestAmount > 0;

    /// <summary>Uses up a chest, a free one first, so that its cool-down can start again.</summary>
    public bool TryUseTreasureChest()
    {
        if (!AbleTreasureChest())
            return false;

        // With no free chest left, the check above guarantees at least one reward chest, so the
        // other branch cannot go below zero.
        if (FreeTreasureChestAmount > 0)
            SetChests(FreeTreasureChestAmount - 1, RewardTreasureChestAmount);
        else
            SetChests(0, RewardTreasureChestAmount - 1);

        return true;
    }

    /// <summary>
    /// Restores a save, pulling out-of-range numbers back into range instead of failing. Chests go
    /// through StoreChests, so loading does not execute TreasureChestAmountCommand.
    /// </summary>
    public void SetBundle(PlayerBundle bundle)
    {
        SetUpgradesAndCoins(bundle);
        // The bundle has no level of its own; it is worked out again from the experience.
        SetExp(bundle.Exp);
        IsFirstRun = bundle.FirstRun;
        IsFeverShow = bundle.FeverShow;
        StoreChests(bundle.TreasureChestAmount, bundle.RewardTreasureChestAmount);
        TreasureChestLastTimeStamp = IsPossibleStamp(bundle.TreasureChestCoolTime) ? bundle.TreasureChestCoolTime : 0;
    }

    /// <summary>
    /// ComboLevel carries the speed upgrade and ScoreLevel the luck upgrade. SetUpgradesAndCoins
    /// reads the same pairs, so a change on one side only would mix up the upgrades on loading.
    /// </summary>
    public PlayerBundle GetBundle() => new()
    {
        Exp = _exp.Value,
        Coin = _coin.Value,
        WeightLevel = _weightLevel.Value.CurrentLevel,
        ComboLevel = _speedLevel.Value.CurrentLevel,
        ScoreLevel = _luckyLevel.Value.CurrentLevel,
        FirstRun = IsFirstRun,
        FeverShow = IsFeverShow,
        TreasureChestAmount = FreeTreasureChestAmount,
        RewardTreasureChestAmount = RewardTreasureChestAmount,
        TreasureChestCoolTime = TreasureChestLastTimeStamp,
    };

    /// <summary>
    /// Forces a value into 0 to max, which also makes the cast to int lossless.
    /// </summary>
    private static int Saturate(long value, int max = int.MaxValue) => (int)Math.Clamp(value, 0, max);

    /// <summary>
    /// File times count from 1601, so the 0 that means no cool-down lies below the lower bound and
    /// SetBundle turns it into 0 again.
    /// </summary>
    private static bool IsPossibleStamp(long stamp) =>
        stamp >= DateTime.UnixEpoch.ToFileTimeUtc() && stamp <= Clock.UtcNow.AddYears(StampYearsAheadMax).ToFileTimeUtc();

    /// <summary>
    /// The clamp keeps a saved level within the range that CreateItemLevelData looks up in the
    /// growth table.
    /// </summary>
    private static GrowthUpData SavedUpgrade(GrowthType type, int level) =>
        CreateItemLevelData(type, Math.Clamp(level, GameDefine.LevelMin, GameDefine.LevelMax));

    /// <summary>
    /// Buys one level, or does nothing when the level or the coins do not allow it, whatever state
    /// the button was in.
    /// </summary>
    private void GrowthUp(ReactiveProperty<GrowthUpData> upgrade)
    {
        // Kept in a local because its NextCost is still needed after the property has moved on to
        // the next level.
        var owned = upgrade.Value;
        if (!CanExecuteLevelItem(_coin.Value, owned))
            return;

        upgrade.Value = CreateItemLevelData(owned.Type, owned.CurrentLevel + 1);
        // Coins go after the upgrade, so the refresh inside DecreaseCoin already judges the new
        // level. With 500 coins, a price of 300 and a next price of 250, 200 remain and the
        // command switches off.
        DecreaseCoin(owned.NextCost);
        _bundleSystem.Save();
    }

    private void SetUpgradesAndCoins(PlayerBundle bundle)
    {
        _weightLevel.Value = SavedUpgrade(GrowthType.Weight, bundle.WeightLevel);
        _speedLevel.Value = SavedUpgrade(GrowthType.SpeedDamage, bundle.ComboLevel);
        _luckyLevel.Value = SavedUpgrade(GrowthType.Lucky, bundle.ScoreLevel);
        // Must follow the upgrades: SetCoin refreshes the commands, which read all three and would
        // meet null on the first run.
        SetCoin(bundle.Coin);
    }

    private void SetExp(long total)
    {
        // The level goes first, because observers of the experience read it.
        var exp = Saturate(total);
        _level.Value = Levelup.Manager.GetLevelByExp(exp);
        _exp.Value = exp;
    }

    private void SetCoin(long total)
    {
        _coin.Value = Saturate(total);
        RefreshCommands();
    }

    /// <summary>
    /// Whether a level can be bought depends on coins and upgrade alike, but only coin changes call
    /// this. Code that replaces an upgrade must therefore set or take coins afterwards.
    /// </summary>
    private void RefreshCommands()
    {
        SpeedLevelCommand.SetCanExecute(CanExecuteLevelItem(_coin.Value, _speedLevel.Value));
        WeightLevelCommand.SetCanExecute(CanExecuteLevelItem(_coin.Value, _weightLevel.Value));
        LuckyLevelCommand.SetCanExecute(CanExecuteLevelItem(_coin.Value, _luckyLevel.Value));
    }

    /// <summary>
    /// Stores the chests and then tells observers, even if clamping left the total unchanged.
    /// </summary>
    private void SetChests(long free, long reward)
    {
        StoreChests(free, reward);
        TreasureChestAmountCommand.Execute(TotalTreasureChestAmount);
    }

    /// <summary>
    /// Each kind has its own limit, so free chests beyond FreeChestMax are dropped and not turned
    /// into reward chests.
    /// </summary>
    private void StoreChests(long free, long reward)
    {
        FreeTreasureChestAmount = Saturate(free, GameDefine.FreeChestMax);
        RewardTreasureChestAmount = Saturate(reward, RewardChestMax);
    }
}
