namespace Tidelark.Services;

/// <summary>Switches of individual ad networks. None of the networks in use has any.</summary>
public abstract class AdNetworkSetting
{
    public static void SetAdvertiserTrackingEnabled(bool isEnabled)
    {
    }
}
