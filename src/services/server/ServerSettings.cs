namespace Tidelark.Services;

/// <summary>Where the maker's server is, and the defaults of the <see cref="ServerConnector"/>.</summary>
public sealed class ServerSettings
{
    /// <summary>While this is empty nothing is sent, and every call fails as it would without a network.</summary>
    public string serverUrl = "";
    public bool isSandbox = true;
    public bool isAutoVersionCheck = true;
    public bool isAutoRequestCampaign = true;
    public float secondsForVideoPromoPlay = 300;

    public static ServerSettings Current => Bound.Settings<ServerSettings>("Server");
}
