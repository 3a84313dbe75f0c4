using Tidelark.MasterData;

namespace Tidelark.Game;

/// <summary>An upgrade at one level: what it does now and what the next level takes.</summary>
/// <param name="Type">Which upgrade it is.</param>
/// <param name="CurrentLevel">The level owned.</param>
/// <param name="NextCost">Coins for the next level.</param>
/// <param name="NextAdShow">The next level also takes a rewarded ad.</param>
/// <param name="Multiple">The effect: a factor, or for luck a chance in percent.</param>
/// <param name="RowData">The growth row of the level owned.</param>
public sealed record GrowthUpData(
    GrowthType Type, int CurrentLevel, int NextCost, bool NextAdShow, float Multiple, Growth RowData);
