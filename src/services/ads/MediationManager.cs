namespace Tidelark.Services;

/// <summary>The game's side of advertising: loads, waits, explains failures and shows, and spaces interstitials out.</summary>
public sealed class MediationManager
{
    private const float ReloadDelaySeconds = 1;
    private const float LoadPollSeconds = 0.1f;
    private const float BannerPollSeconds = 0.5f;

    private float _interstitialAdCoolTime = 120;
    private double _lastAdCoolTime;
    private bool _isShowing;

    static MediationManager() => ProcessState.OnReset(() =>
    {
        HandlePopupNetworkError = HandlePopupNoFill = HandlePopupLoadError = null;
        HandleBeginLoadingProcess = HandleEndLoadingProcess = null;
    });

    /// <summary>Shows a dialog and completes when it closes.</summary>
    public delegate Task PopupDialogBox();

    public static PopupDialogBox? HandlePopupNetworkError { get; set; }

    public static PopupDialogBox? HandlePopupNoFill { get; set; }

    public static PopupDialogBox? HandlePopupLoadError { get; set; }

    public static Action? HandleBeginLoadingProcess { get; set; }

    public static Action? HandleEndLoadingProcess { get; set; }

    /// <summary>Marks the application's next pause as an advert's doing. It is never left set once the advert is over.</summary>
    public bool WouldHaveBeenBackgroundModeBecauseOfThis { get; set; }

    public float InterstitialAdCoolTime => _interstitialAdCoolTime;

    private static AdMediationBackend Backend => AdMediationBackend.Instance;

    public static bool IsGdprApplicable() => Backend.IsGdprApplicable();

    /// <inheritdoc cref="AdMediationBackend.TryShowGdprDialogAsync"/>
    public static Task<bool?> TryShowGdprDialogAsync(bool isForce) => Backend.TryShowGdprDialogAsync(isForce);

    public async Task InitializeAsync(IReadOnlyDictionary<string, PlacementDesc> placementDict)
    {
        _lastAdCoolTime = -_interstitialAdCoolTime;
        await Backend.InitializeAsync(placementDict, autoNextLoad: true, ReloadDelaySeconds);
        AdNetworkSetting.SetAdvertiserTrackingEnabled(true);
    }

    /// <summary>Sets the seconds between two interstitials; the next one may show at once.</summary>
    public void SetInterstitialAdCoolTime(float time)
    {
        _interstitialAdCoolTime = time;
        _lastAdCoolTime = -time;
        GameLog.Info($"Interstitials are now at least {time:0.#} s apart.");
    }

    public void Preload() => Backend.Preload();

    public void Show(string pageName, Action<bool>? completed) => ShowAsync(pageName, completed).Forget();

    /// <summary>Ends once the advert is up or has been given up on; <paramref name="completed"/> is the only report.</summary>
    public async Task ShowAsync(string pageName, Action<bool>? completed)
    {
        if (_isShowing)
        {
            completed?.Invoke(false);
            return;
        }

        _isShowing = true;
        var state = await PrepareAsync(pageName);
        if (state == PageLoadState.Ready)
        {
            WouldHaveBeenBackgroundModeBecauseOfThis = true;
            Backend.Show(pageName, Finish);
        }
        else
        {
            // The player is not to blame when the provider has nothing to show.
            Finish(state == PageLoadState.NoFill);
        }

        void Finish(bool result)
        {
            _isShowing = false;
            WouldHaveBeenBackgroundModeBecauseOfThis = false;
            completed?.Invoke(result);
        }
    }

    /// <summary>Offline or inside the cool-down no advert shows, and the caller goes on as if one had.</summary>
    public void ShowInterstitial(string key, Action<bool>? completed)
    {
        if (!App.IsNetworkReachable || Clock.UnscaledTime - _lastAdCoolTime < _interstitialAdCoolTime)
        {
            completed?.Invoke(true);
            return;
        }

        _lastAdCoolTime = Clock.UnscaledTime;
        Show(key, completed);
    }

    public async Task LoadBannerAsync(string? pageName)
    {
        while (!App.IsNetworkReachable || !Backend.IsInitialized)
            await Wait.RealSeconds(BannerPollSeconds);
        Backend.LoadBanner(pageName);
    }

    public void DestroyBanner(string? pageName) => Backend.DestroyBanner(pageName);

    public Task PopupNetworkErrorAsync() => HandlePopupNetworkError?.Invoke() ?? Task.CompletedTask;

    public Task PopupNoFillAsync() => HandlePopupNoFill?.Invoke() ?? Task.CompletedTask;

    public Task PopupLoadErrorAsync() => HandlePopupLoadError?.Invoke() ?? Task.CompletedTask;

    public async Task WaitForLoadingAsync(string pageName)
    {
        // The back-end's time-out normally ends this wait. Input is off meanwhile, so it has a limit of its own as well.
        var deadline = Clock.UnscaledTime + Backend.LoadTimeoutSeconds + 1;
        try
        {
            HandleBeginLoadingProcess?.Invoke();
            while (Backend.GetLoadState(pageName) == PageLoadState.Loading && Clock.UnscaledTime < deadline)
                await Wait.RealSeconds(LoadPollSeconds);
        }
        finally
        {
            HandleEndLoadingProcess?.Invoke();
        }
    }

    /// <summary>Gets the placement's advert ready, or tells the player why there is none.</summary>
    private async Task<PageLoadState> PrepareAsync(string pageName)
    {
        try
        {
            if (!App.IsNetworkReachable)
            {
                await PopupNetworkErrorAsync();
                return PageLoadState.None;
            }

            if (Backend.GetLoadState(pageName) is PageLoadState.NotLoading or PageLoadState.LoadingTimeout)
                Backend.Load(pageName);
            if (Backend.GetLoadState(pageName) == PageLoadState.Loading)
                await WaitForLoadingAsync(pageName);

            var state = Backend.GetLoadState(pageName);
            if (state == PageLoadState.NoFill)
                await PopupNoFillAsync();
            else if (state is PageLoadState.None or PageLoadState.Loading or PageLoadState.LoadingTimeout)
                await PopupLoadErrorAsync();
            return state;
        }
        catch (Exception error)
        {
            if (error is not OperationCanceledException)
                GameLog.Exception(error);
            return PageLoadState.None;
        }
    }
}
