/*
 * Serves the game's own cards through the same request, show and event cycle as any IAdService.
 * Units are registered with a format, Request marks one as loaded, and Show uses that mark up and
 * opens a card whose Closed and Finished events are passed on through Events. Banners skip Show
 * and are kept by unit until destroyed. Everything opens on one lazily made canvas, and the
 * consent answer lives in Prefs.
 */
using Tidelark.Services;

namespace Tidelark.Game;

/// <summary>An advert provider that fetches nothing: it shows cards of the game's own, above everything else.</summary>
public sealed class LocalAdService(AdSettings settings) : IAdService
{
    public const string ConsentPrefsName = "AdConsent";

    private readonly Dictionary<string, AdFormat> _units = [];
    private readonly HashSet<string> _loaded = [];
    private readonly Dictionary<string, SceneObject> _banners = [];
    private UiRect? _canvas;
    private int _spotsShown;

    public AdEvents Events { get; } = new();

    public bool HasStarted => true;

    public bool? IsGdprApplicable => settings.ConsentApplies;

    public bool ShouldShowConsentDialog => settings.ConsentApplies && ConsentStatus == ConsentStatus.Unknown;

    public ConsentStatus ConsentStatus => (ConsentStatus)Prefs.GetInt(ConsentPrefsName);

    public void RegisterUnits(AdFormat format, string[] unitIds)
    {
        foreach (var unitId in unitIds)
            _units[unitId] = format;
    }

    public void Request(AdFormat format, string unitId)
    {
        if (_units.GetValueOrDefault(unitId) != format)
        {
            Events.RaiseLoadFailed(format, unitId, "no such unit");
            return;
        }

        _loaded.Add(unitId);
        Events.RaiseLoaded(unitId);
    }

    public bool IsAvailable(AdFormat format, string unitId) => _loaded.Contains(unitId);

    public void Show(AdFormat format, string unitId)
    {
        // Remove tests and spends the mark in one step, so each Show needs a fresh Request.
        if (!_loaded.Remove(unitId))
        {
            Events.RaisePlayFailed(unitId, "not loaded");
            return;
        }

        var spot = NextSpot(unitId);
        var card = Open(format == AdFormat.RewardedVideo ? AdTemplates.Rewarded(spot) : AdTemplates.Interstitial(spot));
        // Only the rewarded layout has an AdCountdown, so other cards never report a reward. The
        // reward comes before the close event, and a card closed early raises the close alone.
        card.Get<AdCountdown>()?.Finished += () => Events.RaiseRewardReceived(unitId, "reward", 1);
        card.Require<AdCard>().Closed += () => Events.RaiseClosed(format, unitId);
    }

    public void RequestBanner(string unitId, Vector2 maxSize)
    {
        // The old banner goes first, so a unit never has two on screen.
        DestroyBanner(unitId);
        Request(AdFormat.Banner, unitId);
        // Request answers within the call, so the mark already tells whether it succeeded. Sibling
        // index 0 puts the banner behind any card on the shared canvas.
        if (_loaded.Remove(unitId))
            (_banners[unitId] = Open(AdTemplates.Banner(NextSpot(unitId), maxSize))).Transform.SiblingIndex = 0;
    }

    public void DestroyBanner(string unitId)
    {
        if (_banners.Remove(unitId, out var banner))
            banner.Destroy();
    }

    public void LoadConsentDialog() => Events.RaiseConsentDialogLoaded();

    public void ShowConsentDialog() => Open(AdTemplates.Consent).Require<ConsentDialog>().Answered += status =>
    {
        // Read before the write, since the property looks the status up in Prefs each time and
        // would otherwise return the new answer.
        var old = ConsentStatus;
        Prefs.SetInt(ConsentPrefsName, (int)status);
        Prefs.Save();
        Events.RaiseConsentStatusChanged(old, status);
    };

    private AdSpot NextSpot(string unitId)
    {
        // Banners and cards share one counter and so take turns through the list: with five spots,
        // the sixth advert shows the first again.
        var spot = AdSpot.All[_spotsShown++ % AdSpot.All.Count];
        Events.RaiseImpressionTracked(unitId, spot.Name);
        return spot;
    }

    private SceneObject Open(Template template)
    {
        var instance = template.Instantiate(_canvas ??= AdTemplates.CreateCanvas());
        instance.SetActive(true);
        return instance;
    }
}
