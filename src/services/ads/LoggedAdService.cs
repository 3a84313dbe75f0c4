/*
 * Answers each load, show or consent request with a failure event raised inside the call itself,
 * so a caller must have its own state in place before calling.
 */
namespace Tidelark.Services;

/// <summary>Stands where no provider is bound: it has no adverts, says so in the log, and fails every request.</summary>
internal sealed class LoggedAdService : IAdService
{
    private const string Reason = "no ad provider";

    public AdEvents Events { get; } = new();

    /// <summary>
    /// No Started event is raised here; AdMediationBackend reads this in OnEnable, and
    /// initialization can go on.
    /// </summary>
    public bool HasStarted => true;

    /// <summary>
    /// The back-end turns null into false, so it opens no consent dialog.
    /// </summary>
    public bool? IsGdprApplicable => null;

    public bool ShouldShowConsentDialog => false;

    public ConsentStatus ConsentStatus => ConsentStatus.Unknown;

    public void RegisterUnits(AdFormat format, string[] unitIds)
    {
    }

    public void Request(AdFormat format, string unitId)
    {
        GameLog.Info($"{format} {unitId} not loaded: {Reason}");
        Events.RaiseLoadFailed(format, unitId, Reason);
    }

    public bool IsAvailable(AdFormat format, string unitId) => false;

    public void Show(AdFormat format, string unitId) => Events.RaisePlayFailed(unitId, Reason);

    /// <summary>
    /// Takes the same path as other formats, so a banner also ends in LoadFailed.
    /// </summary>
    public void RequestBanner(string unitId, Vector2 maxSize) => Request(AdFormat.Banner, unitId);

    public void DestroyBanner(string unitId)
    {
    }

    public void LoadConsentDialog() => Events.RaiseConsentDialogFailed(Reason);

    public void ShowConsentDialog()
    {
    }
}
