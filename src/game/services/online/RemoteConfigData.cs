namespace Tidelark.Game;

/// <summary>The values that the maker sets for this game on the server. The field names are the keys.</summary>
public sealed class RemoteConfigData
{
    public string[]? ad_order;

    /// <summary>In minutes.</summary>
    public int ad_interstitial_cooltime;
}
