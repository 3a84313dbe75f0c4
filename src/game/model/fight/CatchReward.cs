namespace Tidelark.Game;

/// <summary>What a landed fish pays, at the player's weight upgrade.</summary>
public sealed class CatchReward(BiteFishInfo bite, GrowthUpData weightUpgrade)
{
    private const int NeutralWeightFactor = 10000;

    /// <summary>The weight in the display unit, as the card shows it and the fish book keeps it.</summary>
    public float DisplayWeight { get; } = FishUnitTool.ToWeight(bite.Weight);

    public int RarityScore => RaritySquared * 50;

    public int WeightScore
    {
        get
        {
            var weight = Math.Max(1, FloatToInt(DisplayWeight));
            return FloatToInt(MathF.Log(weight) + 10 * weight);
        }
    }

    /// <summary>The coins for the fish itself, before the boss bonus.</summary>
    public int CatchCoins => WeightScore + RarityScore;

    public int BossBonus => bite.IsStageBoss ? bite.Fish.Rarity * 1000 : 0;

    public int Coins => CatchCoins + BossBonus;

    public int Exp => FloatToInt(RaritySquared * 100 + weightUpgrade.Multiple * bite.Weight);

    public int Chests => bite.IsSpecial ? 1 : 0;

    public bool HasWeightBonus => weightUpgrade.RowData.Weight != NeutralWeightFactor;

    public int WeightBonusPercent => FloatToInt((weightUpgrade.RowData.Weight - NeutralWeightFactor) * 0.01f);

    private int RaritySquared => bite.Fish.Rarity * bite.Fish.Rarity;

    /// <summary>Enters the fish in the book.</summary>
    public FishCatchState Record(FishBookViewModel book) => book.CatchFish(bite.Fish.Index, DisplayWeight, bite.IsSpecial);

    /// <summary>Pays the score, coins, chest and experience, and tells whether the player's level rose.</summary>
    public bool Pay(PlayerViewModel player, FishingViewModel fishing)
    {
        fishing.AddScore(WeightScore, RarityScore);
        player.IncreaseCoin(Coins);
        player.AddRewardChest(Chests);
        if (!player.AddExp(Exp))
            return false;

        AnalyticsHelper.Level(player.Level.CurrentValue);
        return true;
    }

    // Rewards round in the player's favour.
    private static int FloatToInt(float value) => (int)MathF.Ceiling(value);
}
