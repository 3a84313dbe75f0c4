namespace Tidelark.Services;

/// <summary>What an ad provider announces. The provider raises; the back-end listens.</summary>
public sealed class AdEvents
{
    public event Action? Started;

    /// <summary>The unit whose advert has arrived.</summary>
    public event Action<string>? Loaded;

    /// <summary>The format, the unit and the reason.</summary>
    public event Action<AdFormat, string, string>? LoadFailed;

    /// <summary>The unit and the reason. A close may or may not follow.</summary>
    public event Action<string, string>? PlayFailed;

    /// <summary>The unit, the reward's label and its amount.</summary>
    public event Action<string, string, float>? RewardReceived;

    /// <summary>An interstitial was dismissed or a rewarded video closed.</summary>
    public event Action<AdFormat, string>? Closed;

    /// <summary>The unit, the impression's data, and whether it was tracked in the background.</summary>
    public event Action<string, string, bool>? ImpressionTracked;

    public event Action? ConsentDialogLoaded;

    public event Action<string>? ConsentDialogFailed;

    /// <summary>The old status, the new one, and whether personal data may be collected. Raised for every answer.</summary>
    public event Action<ConsentStatus, ConsentStatus, bool>? ConsentStatusChanged;

    public void RaiseStarted() => Started?.Invoke();

    public void RaiseLoaded(string unitId) => Loaded?.Invoke(unitId);

    public void RaiseLoadFailed(AdFormat format, string unitId, string error) => LoadFailed?.Invoke(format, unitId, error);

    public void RaisePlayFailed(string unitId, string error) => PlayFailed?.Invoke(unitId, error);

    public void RaiseRewardReceived(string unitId, string label, float amount) => RewardReceived?.Invoke(unitId, label, amount);

    public void RaiseClosed(AdFormat format, string unitId) => Closed?.Invoke(format, unitId);

    public void RaiseImpressionTracked(string unitId, string data, bool inBackground = false) =>
        ImpressionTracked?.Invoke(unitId, data, inBackground);

    public void RaiseConsentDialogLoaded() => ConsentDialogLoaded?.Invoke();

    public void RaiseConsentDialogFailed(string error) => ConsentDialogFailed?.Invoke(error);

    public void RaiseConsentStatusChanged(ConsentStatus old, ConsentStatus current) =>
        ConsentStatusChanged?.Invoke(old, current, current == ConsentStatus.Consented);
}
