namespace Tidelark.Game;

/// <summary>The game's ad placements. A member's name is that of its row in the advertisement table.</summary>
public enum PageName
{
    LowBanner = 0,
    FullScreen = 1,
    RewardedVideo = 2,
}
