namespace Tidelark.Services;

/// <summary>Provides adverts and the consent dialog. It answers through <see cref="Events"/>, on the main thread.</summary>
public interface IAdService
{
    AdEvents Events { get; }

    /// <summary>Whether the started event has been raised, for listeners who came too late for it.</summary>
    bool HasStarted { get; }

    /// <summary>Whether the consent regulation applies to this player; null while the provider does not know.</summary>
    bool? IsGdprApplicable { get; }

    bool ShouldShowConsentDialog { get; }

    ConsentStatus ConsentStatus { get; }

    void RegisterUnits(AdFormat format, string[] unitIds);

    /// <summary>Starts loading an interstitial or a rewarded video.</summary>
    void Request(AdFormat format, string unitId);

    bool IsAvailable(AdFormat format, string unitId);

    void Show(AdFormat format, string unitId);

    /// <summary>Loads a banner and shows it at the bottom centre, no larger than the given size in points.</summary>
    void RequestBanner(string unitId, Vector2 maxSize);

    void DestroyBanner(string unitId);

    void LoadConsentDialog();

    void ShowConsentDialog();
}
