namespace Tidelark.Game;

/// <summary>The game's fixed numbers and captions.</summary>
public static class GameDefine
{
    /// <summary>The width of the fight bar, in bar units.</summary>
    public const float ActionGaugeMax = 2000;

    public const int ComboMin = 0;
    public const int ComboMax = 99;

    public const int RarityMin = 1;
    public const int RarityMax = 10;

    /// <summary>The range of the player's level and of each upgrade's.</summary>
    public const int LevelMin = 1;
    public const int LevelMax = 100;

    /// <summary>Seconds from one free chest to the next.</summary>
    public const int TreasureChestCoolTime = 14400;
    public const int FreeChestMax = 3;
    public const int FreeChestNotificationId = 0;

    public const string TreasureMaxAmountText = "99+";
    public const string MaxString = "MAX";
    public const string CoinFormat = "{0:N0}";

    public const float ExpBarTweenDuration = 0.5f;
}
