namespace Tidelark.Services;

/// <summary>How far the video promotion has come.</summary>
public enum VideoPromotionState
{
    None = 0,
    RequestVideoPromotionApps = 1,
    SetVideoPlayerData = 2,
    VideoPlayed = 3,
}
