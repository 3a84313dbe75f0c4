namespace Tidelark.Game;

/// <summary>The fish last landed. It is owed from the landing on, though its card records and pays it later.</summary>
public sealed class LandedCatch(PendingRewards pending, PlayerViewModel player, FishingViewModel fishing, FishBookViewModel book)
{
    private PendingRewards.Reward? _bookEntry;
    private PendingRewards.Reward? _payment;
    private FishCatchState _catchState;
    private bool _raisedLevel;

    public CatchReward Reward { get; private set; } = null!;

    /// <summary>Takes the hooked fish as landed.</summary>
    public void Open()
    {
        var reward = Reward = new CatchReward(fishing.HookedFish, player.WeightLevel.CurrentValue);
        _bookEntry = pending.Add(() => _catchState = reward.Record(book));
        _payment = pending.Add(() => _raisedLevel = reward.Pay(player, fishing));
    }

    /// <summary>Enters the fish in the book, once.</summary>
    public FishCatchState Record()
    {
        _bookEntry?.Settle();
        return _catchState;
    }

    /// <summary>Pays, once, and tells whether that raised the player's level.</summary>
    public bool Pay()
    {
        _payment?.Settle();
        return _raisedLevel;
    }
}
