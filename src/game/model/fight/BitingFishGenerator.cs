using Tidelark.Foundation;
using Tidelark.MasterData;

namespace Tidelark.Game;

/// <summary>Rolls the fish that bites.</summary>
public static class BitingFishGenerator
{
    private const float WeightStep = 0.1f;

    /// <summary>Any species of the rarity that is not skipped, special with a chance given in percent.</summary>
    public static BiteFishInfo CreateFish(int rarity, float specialProbability, IEnumerable<int> skipFishIndices)
    {
        var fish = Fish.Manager.Values.Where(row => row.Rarity == rarity && !skipFishIndices.Contains(row.Index)).Choice();
        return new BiteFishInfo(fish, CalculateWeight(fish), Util.RandomPercentage(specialProbability), IsStageBoss: false);
    }

    public static BiteFishInfo CreateBossFish(int fishIndex)
    {
        var fish = Fish.Manager.GetItemByIndex(fishIndex);
        return new BiteFishInfo(fish, CalculateWeight(fish), IsSpecial: false, IsStageBoss: true);
    }

    public static BiteFishInfo CreateTutorialFish()
    {
        var fish = Fish.Manager.Values.First();
        return new BiteFishInfo(fish, CalculateWeight(fish), IsSpecial: false, IsStageBoss: false);
    }

    /// <summary>Kilograms, in steps of 0.1.</summary>
    public static float CalculateWeight(Fish fish) => Util.RandomRange(fish.BaseWeightMin, fish.BaseWeightMax, WeightStep);
}
