namespace Tidelark.Game;

/// <summary>The saved economy and progression.</summary>
public sealed record PlayerBundle : BaseBundle
{
    public int Exp;
    public int Coin;
    public int WeightLevel = GameDefine.LevelMin;

    /// <summary>The reeling upgrade.</summary>
    public int ComboLevel = GameDefine.LevelMin;

    /// <summary>The luck upgrade.</summary>
    public int ScoreLevel = GameDefine.LevelMin;

    public bool FirstRun = true;
    public bool FeverShow;
    public int TreasureChestAmount;
    public int RewardTreasureChestAmount;

    /// <summary>When the running chest cool-down began, as a UTC file time; 0 when none runs.</summary>
    public long TreasureChestCoolTime;
}
