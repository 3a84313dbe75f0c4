using Tidelark.MasterData;

namespace Tidelark.Game.Tests;

/// <summary>
/// A player's own account of what it has been paid and what it has spent, kept by watching the game frame by frame: the
/// fish landed and doubled, the chests opened, the pairs claimed in the book and the upgrades bought.
/// </summary>
internal sealed class Ledger(GameRig game)
{
    private readonly HashSet<CatchReward> _landed = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<CatchReward> _doubled = new(ReferenceEqualityComparer.Instance);
    private readonly List<int?> _chests = [];
    private readonly HashSet<int> _claimed = [];
    private (long Coins, long Exp) _opening;
    private long _spent;
    private long _bookCoins;

    // What the last frame looked like.
    private bool _isWatching;
    private long _lastCoins;
    private int[] _upgrades = [];
    private int _lastChests;
    private bool _isPrizeSeen;
    private FishingState _lastState;

    public bool IsOpen { get; private set; }
    public int Catches { get; private set; }
    public int Losses { get; private set; }

    /// <summary>Starts a fresh account from what the player holds now, in the lobby.</summary>
    public void Open()
    {
        _opening = (game.Coins, game.Player.Exp.CurrentValue);
        (_spent, _bookCoins) = (0, 0);
        _landed.Clear();
        _doubled.Clear();
        _chests.Clear();
        _claimed.Clear();
        IsOpen = true;
        Resume();
    }

    /// <summary>Stops watching while the game restarts.</summary>
    public void Pause() => _isWatching = false;

    /// <summary>Watches again a game that has just reached the lobby.</summary>
    public void Resume()
    {
        (_upgrades, _lastCoins, _lastState, _isWatching) = (Upgrades(), game.Coins, game.State, true);
        (_lastChests, _isPrizeSeen) = (game.Player.TotalTreasureChestAmount, false);
        foreach (var entry in game.Book.Entries)
        {
            if (entry.Received)
                _claimed.Add(entry.Index);
        }
    }

    /// <summary>
    /// How the player's coins and experience differ from what it saw being earned or spent, or null if they do not. Call it in
    /// the lobby, when everything owed has been paid.
    /// </summary>
    public string? Disagrees()
    {
        long coins = _opening.Coins - _spent + _bookCoins, exp = _opening.Exp;
        foreach (var reward in _landed)
            (coins, exp) = (coins + reward.Coins, exp + reward.Exp);
        foreach (var reward in _doubled)
            coins += reward.Coins;
        foreach (var prize in _chests)
            coins += prize ?? 0;

        // A chest opened just before the game quit pays a prize that no popup showed; it must be one that a chest holds.
        var unseen = _chests.Count(prize => prize is null);
        if (unseen > 0)
        {
            var rows = TreasureChest.Manager.Values;
            var (least, most) = (rows.Min(row => row.GoldMin), rows.Max(row => row.GoldMax));
            var prizes = game.Coins - coins;
            if (prizes < unseen * least || prizes > unseen * most)
                return $"{unseen} chests opened unseen paid {prizes} coins.";
            _opening.Coins += prizes;
            _chests.RemoveAll(prize => prize is null);
            coins += prizes;
        }

        var held = (game.Coins, game.Player.Exp.CurrentValue);
        return (coins, exp) == held ? null : $"The account says {(coins, exp)} but the player holds {held}.";
    }

    /// <summary>Notes what the last frame earned or spent.</summary>
    public void Watch()
    {
        if (!_isWatching)
            return;
        if (game.State == FishingState.Failure && _lastState != FishingState.Failure)
            Losses++;
        _lastState = game.State;
        if (game.State is FishingState.Landing or FishingState.Success &&
            App.Container.Resolve<LandedCatch>().Reward is { } reward && _landed.Add(reward))
        {
            Catches++;
        }

        if (game.State == FishingState.Success && game.Find<SuccessStateController>().bonusRewardObject.ActiveInHierarchy)
            _doubled.Add(App.Container.Resolve<LandedCatch>().Reward);
        WatchChests();
        WatchBook();
        _lastCoins = game.Coins;

        // Every upgrade costs the same at the same level.
        var upgrades = Upgrades();
        for (var i = 0; i < upgrades.Length; i++)
        {
            for (var level = _upgrades[i]; level < upgrades[i]; level++)
                _spent += PlayerViewModel.CreateItemLevelData(GrowthType.Weight, level).NextCost;
        }

        _upgrades = upgrades;
    }

    private void WatchChests()
    {
        var chests = game.Player.TotalTreasureChestAmount;
        for (var opened = chests; opened < _lastChests; opened++)
            _chests.Add(null);
        _lastChests = chests;
        var popup = Scenes.FindComponent<TreasureChestPopupController>();
        if (popup is { Showed: true } && !_isPrizeSeen && _chests.LastIndexOf(null) is var open and >= 0)
        {
            _chests[open] = int.Parse(popup.amountText.Value, System.Globalization.NumberStyles.Number);
            _isPrizeSeen = true;
        }

        _isPrizeSeen &= popup is not null;
    }

    /// <summary>A claim in the book pays its amount, or twice that after an advert, at once.</summary>
    private void WatchBook()
    {
        var claimed = 0L;
        foreach (var entry in game.Book.Entries)
        {
            if (entry.Received && _claimed.Add(entry.Index))
                claimed += entry.Amount;
        }

        if (claimed == 0)
            return;
        var paid = game.Coins - _lastCoins;
        Assert.True(paid == claimed || paid == 2 * claimed, $"A claim of {claimed} coins paid {paid}.");
        _bookCoins += paid;
    }

    private int[] Upgrades()
    {
        var player = game.Player;
        return
        [
            player.WeightLevel.CurrentValue.CurrentLevel, player.SpeedLevel.CurrentValue.CurrentLevel,
            player.LuckyLevel.CurrentValue.CurrentLevel,
        ];
    }
}
