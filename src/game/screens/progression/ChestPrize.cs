using Tidelark.Foundation;
using Tidelark.MasterData;

namespace Tidelark.Game;

/// <summary>The coins of one opened chest. They are owed from the moment it opens, and paid once.</summary>
public sealed class ChestPrize
{
    /// <summary>The parameter under which the chest popup is handed its prize.</summary>
    public const string Key = "prize";

    private readonly PendingRewards.Reward _reward;

    public ChestPrize(PlayerViewModel player, PendingRewards pending)
        : this(Draw(player.Level.CurrentValue), player, pending)
    {
    }

    public ChestPrize(int coins, PlayerViewModel player, PendingRewards pending)
    {
        Coins = coins;
        _reward = pending.Add(() => player.IncreaseCoin(Coins));
    }

    public int Coins { get; }

    /// <summary>Picks a chest of the player's level by its rate, and its coins within its range.</summary>
    public static int Draw(int level)
    {
        var candidates = TreasureChest.Manager.Values.Where(row => level.IsBetween(row.LevelMin, row.LevelMax)).ToArray();
        if (candidates.Length == 0)
            throw new InvalidOperationException($"The {nameof(TreasureChest)} table has no row for level {level}.");

        var chest = candidates[Util.RandomPercentageList(Array.ConvertAll(candidates, row => row.Rate))];
        return Util.RandomRange(chest.GoldMin, chest.GoldMax);
    }

    public void Pay() => _reward.Settle();
}
