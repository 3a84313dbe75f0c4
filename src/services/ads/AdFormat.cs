namespace Tidelark.Services;

/// <summary>The kinds of advert.</summary>
public enum AdFormat
{
    None = 0,
    Banner = 1,
    Interstitial = 2,
    RewardedVideo = 3,
}
