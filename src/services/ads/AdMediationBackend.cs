/*
 * Connects placement requests to an ad service whose answers come back as events. A load marks the
 * unit Loading, starts its time-out and then sends the request; the Loaded or LoadFailed event, or
 * the time-out, writes the final state. A full-screen show stores its callback, and closing, a
 * playing failure or an exception hands the result to that callback and drops the unit's load
 * state. States and time-outs are keyed by ad unit id, not by placement name. OnEnable has to
 * attach the event handlers before any load or show can be seen to end.
 */
namespace Tidelark.Services;

/// <summary>Drives the bound <see cref="IAdService"/> and keeps a load state, with a time-out, for each ad unit.</summary>
public sealed class AdMediationBackend : AdvertisementMediationBehaviour<AdMediationBackend>
{
    private static readonly Vector2 MaxBannerSize = new(320, 50);

    private readonly IAdService _service = Bound.Service<IAdService, LoggedAdService>();
    private readonly Dictionary<string, PageLoadState> _placementToLoadedDict = [];
    /// <summary>
    /// Holds the source of each time-out still counting; ending the load removes it.
    /// </summary>
    private readonly Dictionary<string, CancellationTokenSource> _placementToLoadTokenDict = [];
    private bool _isRewarded;
    /// <summary>
    /// Not null exactly while a show is running, which is how OnShow refuses a second one.
    /// </summary>
    private Action<bool>? _onCompleteToShow;
    /// <summary>
    /// Limits both an advert's load and the loading of the consent dialog.
    /// </summary>
    private float _loadingTimeoutSeconds = 5;

    public float LoadTimeoutSeconds => _loadingTimeoutSeconds;

    /// <summary>
    /// Reaches only waits that begin later, since a running one was given its seconds at the start.
    /// </summary>
    public void SetLoadTimeoutSeconds(float seconds) => _loadingTimeoutSeconds = seconds;

    /// <summary>
    /// An unknown answer (null) counts as not applicable.
    /// </summary>
    public bool IsGdprApplicable() => _service.IsGdprApplicable ?? false;

    /// <summary>Whether personal data may be collected, asking if forced or needed; null where no consent is required.</summary>
    public async Task<bool?> TryShowGdprDialogAsync(bool isForce)
    {
        // Comes before isForce is looked at, so forcing opens no dialog where the regulation does
        // not apply.
        if (!IsGdprApplicable())
            return null;

        var answer = isForce || _service.ShouldShowConsentDialog
            ? await ConsentPrompt.AskAsync(_service, _loadingTimeoutSeconds, DestroyToken)
            : null;
        // The comparison binds tighter than ??, so this reads answer ?? (status == Consented). An
        // answer of false stays false; with no answer, because none was asked for or the dialog
        // failed, the stored status decides, and both Unknown and Denied give false.
        return answer ?? _service.ConsentStatus == ConsentStatus.Consented;
    }

    protected override void OnEnable()
    {
        var events = _service.Events;
        // Catches a service that started before this handler was attached; |= keeps an earlier
        // true.
        IsReady |= _service.HasStarted;
        // OnDisable leaves this handler attached, so enabling again would otherwise add it twice.
        events.Started -= OnStarted;
        events.Started += OnStarted;
        events.Loaded += OnLoaded;
        events.LoadFailed += OnLoadFailed;
        events.PlayFailed += OnPlayFailed;
        events.RewardReceived += OnRewardReceived;
        events.Closed += OnClosed;
        events.ImpressionTracked += OnImpressionTracked;
    }

    protected override void OnDisable()
    {
        // Started stays attached, so a service that starts while this component is disabled still
        // sets IsReady, which InitializeAsync waits for.
        var events = _service.Events;
        events.Loaded -= OnLoaded;
        events.LoadFailed -= OnLoadFailed;
        events.PlayFailed -= OnPlayFailed;
        events.RewardReceived -= OnRewardReceived;
        events.Closed -= OnClosed;
        events.ImpressionTracked -= OnImpressionTracked;
    }

    protected override void OnInitialize()
    {
        _placementToLoadedDict.Clear();
        _placementToLoadTokenDict.Clear();
        foreach (var format in new[] { AdFormat.Banner, AdFormat.Interstitial, AdFormat.RewardedVideo })
            _service.RegisterUnits(format, [.. PlacementDict.Values.Where(p => p.Format == format).Select(p => p.Id)]);
        // The entry matters: a missing one reads as None, and MediationManager asks for a load
        // only on NotLoading or LoadingTimeout.
        foreach (var placement in PlacementDict.Values)
            _placementToLoadedDict[placement.Id] = PageLoadState.NotLoading;
    }

    protected override void OnLoad(PlacementDesc placement)
    {
        _placementToLoadedDict[placement.Id] = PageLoadState.Loading;
        if (!IsFullScreen(placement))
            return;
        // Runs up to its wait before returning, so the time-out is registered when the request
        // goes out. A service may report failure inside Request, as LoggedAdService does; in the
        // reverse order the time-out would start after that load had ended.
        TryLoadTimeout(placement.Id).Forget();
        _service.Request(placement.Format, placement.Id);
    }

    protected override void OnShow(PlacementDesc placement, Action<bool> completed)
    {
        if (_onCompleteToShow is not null || !IsFullScreen(placement))
        {
            completed(false);
            return;
        }

        _isRewarded = false;
        // Stored before the service is called, because a failure raised inside Show must already
        // find the callback.
        _onCompleteToShow = completed;
        try
        {
            _service.Show(placement.Format, placement.Id);
        }
        catch (Exception error)
        {
            // The caller waits for a result, and no other advert could show until there is one.
            GameLog.Exception(error);
            EndShow(placement.Id, false);
        }
    }

    protected override void OnLoadBanner(string unitId) => _service.RequestBanner(unitId, MaxBannerSize);

    protected override void OnDestroyBanner(string unitId)
    {
        _service.DestroyBanner(unitId);
        _placementToLoadedDict.Remove(unitId);
    }

    /// <summary>
    /// Reading the state can start a load: a full-screen unit marked Ready is checked with the
    /// service again and requested anew if its advert is gone. Units without an entry read as None.
    /// </summary>
    protected override PageLoadState OnGetLoadState(PlacementDesc placement)
    {
        var state = _placementToLoadedDict.GetValueOrDefault(placement.Id);
        if (state != PageLoadState.Ready || placement.Format == AdFormat.Banner)
            return state;
        if (!IsFullScreen(placement))
            return PageLoadState.None;
        if (_service.IsAvailable(placement.Format, placement.Id))
            return PageLoadState.Ready;

        // The advert has expired since it was loaded; without a new request nothing would ever end the wait for it.
        OnLoad(placement);
        return PageLoadState.Loading;
    }

    private static bool IsFullScreen(PlacementDesc placement) =>
        placement.Format is AdFormat.Interstitial or AdFormat.RewardedVideo;

    /// <summary>Gives the unit's load its time, and marks it timed out unless the load ends first.</summary>
    public async Task TryLoadTimeout(string unitId)
    {
        // Ends an earlier time-out of the same unit, so that it cannot cut the new load short.
        RemoveLoadToken(unitId);
        // Linked to DestroyToken, so destroying the component cancels the wait as well.
        var source = CancellationTokenSource.CreateLinkedTokenSource(DestroyToken);
        _placementToLoadTokenDict[unitId] = source;
        await Wait.RealSeconds(_loadingTimeoutSeconds, source.Token);
        EndLoad(unitId, PageLoadState.LoadingTimeout);
    }

    /// <summary>Stops the unit's load time-out, if one runs.</summary>
    public void RemoveLoadToken(string unitId)
    {
        // The entry goes before Cancel, which can run waiting code at once; a nested call for this
        // unit then finds nothing and returns.
        if (!_placementToLoadTokenDict.Remove(unitId, out var source))
            return;
        source.Cancel();
        source.Dispose();
    }

    private void EndLoad(string unitId, PageLoadState state)
    {
        _placementToLoadedDict[unitId] = state;
        RemoveLoadToken(unitId);
    }

    /// <summary>Reports the running show's result once; whatever the service says of that show afterwards is ignored.</summary>
    private void EndShow(string unitId, bool result)
    {
        if (_onCompleteToShow is not { } completed)
            return;
        // Cleared before the callback runs, since the callback may ask for another show, which
        // OnShow refuses while this field is set.
        _onCompleteToShow = null;
        _isRewarded = false;
        // The advert is used up, so the unit reads as None until its next load begins.
        _placementToLoadedDict.Remove(unitId);
        completed(result);
    }

    public void AdFailed(string unitId, string action, string error) =>
        LogError($"Failed to {action} ad unit {unitId}{(string.IsNullOrEmpty(error) ? "" : ": ")}{error}");

    private void OnStarted() => IsReady = true;

    private void OnLoaded(string unitId) => EndLoad(unitId, PageLoadState.Ready);

    private void OnLoadFailed(AdFormat format, string unitId, string error)
    {
        var action = format switch
        {
            AdFormat.Banner => "load banner",
            AdFormat.Interstitial => "load interstitial",
            _ => "load rewarded video",
        };
        AdFailed(unitId, action, error);
        // Failure shares the time-out's state, so MediationManager loads the unit again at the
        // next show.
        EndLoad(unitId, PageLoadState.LoadingTimeout);
    }

    private void OnPlayFailed(string unitId, string error)
    {
        AdFailed(unitId, "play rewarded video", error);
        EndShow(unitId, false);
    }

    /// <summary>
    /// Only remembered here; the result is reported when the advert closes.
    /// </summary>
    private void OnRewardReceived(string unitId, string label, float amount) => _isRewarded = true;

    /// <summary>
    /// Closing an interstitial counts as success. A rewarded video succeeds only if its reward
    /// event came before the close; closed early, it reports false.
    /// </summary>
    private void OnClosed(AdFormat format, string unitId) => EndShow(unitId, format == AdFormat.Interstitial || _isRewarded);

    private void OnImpressionTracked(string unitId, string data, bool inBackground) =>
        LogVerbose($"{(inBackground ? "[Background] " : "")}Impression tracked for {unitId} with impression data: {data}");
}
