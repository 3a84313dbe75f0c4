namespace Tidelark.MasterData;

/// <summary>The format of an ad placement.</summary>
public enum AdPageType
{
    None,
    Banner,
    Interstitial,
    Rewarded,
}
