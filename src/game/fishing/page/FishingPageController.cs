/*
 * Ties the fishing loop to the life of its page. OnPrepareAsync loads the sea and the rod, OnPush
 * initializes the rod, OnTransitionComplete starts FishingFsm, and OnPop stops it and lets the
 * loaded things go. The pause button, the back key and OnPause all lead to OnClickPause, the last
 * two only in certain states of the loop.
 */
using Tidelark.Foundation;
using Tidelark.Navigation;
using Tidelark.Services;

namespace Tidelark.Game;

/// <summary>The game scene's root view: it loads the sea and the rod, runs the fishing loop and opens the pause popup.</summary>
public sealed class FishingPageController : PageController
{
    private const string MapName = "Map01";
    private const string RodName = "aa01s1";

    private static bool _showCheatKey = true;

    [Inject] private readonly FishingFsm _fsm = null!;
    [Inject] private readonly FishingEnvironment _environment = null!;
    [Inject] private readonly RodController _rodController = null!;
    [Inject] private readonly ParticlePoolSystem _particlePool = null!;
    [Inject] private readonly FishingInputController _inputController = null!;
    [Inject(Id = FishingPageInstaller.PauseId)] private readonly Button _pauseButton = null!;

    /// <summary>
    /// Covers the time in which the popup is being opened but may not be found yet. Starting as
    /// completed lets the first click through.
    /// </summary>
    private Task _pauseOpening = Task.CompletedTask;

    static FishingPageController() => ProcessState.OnReset(() => _showCheatKey = true);

    /// <summary>Whether the developers' aids are on show; never outside a development build.</summary>
    public static bool ShowCheatKey => _showCheatKey && EasyBuildSettings.Current.Development;

    /// <summary>
    /// Landing does not count, so neither the back key nor OnPause opens the popup there, while in
    /// Ready only the back key does.
    /// </summary>
    private bool IsLineOut =>
        _fsm.CurrentState.CurrentValue is FishingState.Casting or FishingState.Hooking or FishingState.Fighting;

    public void OnClickPause()
    {
        var isOpen = NavigationHelper.GetViewController<PopupController>(Popup.FishingPausePopup) is not null;
        if (isOpen || !_pauseOpening.IsCompleted)
            return;
        _pauseOpening = NavigationHelper.PushPopupAsync(Popup.FishingPausePopup);
        _pauseOpening.Forget();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _pauseButton.Clicked += OnClickPause;
        _pauseButton.Owner.SetActiveSafe(false);
    }

    protected override async Task OnPrepareAsync(Parameters? parameters)
    {
        await base.OnPrepareAsync(parameters);
        await _environment.InitializeAsync(MapName);
        _rodController.Unload();
        // The rod stays inactive while it loads, and Setup waits until both sea and rod are
        // loaded.
        _rodController.Owner.SetActiveSafe(false);
        await _rodController.LoadAsync(RodName);
        _rodController.Owner.SetActiveSafe(true);
        _environment.Setup();
    }

    protected override void OnPush(Parameters? parameters)
    {
        base.OnPush(parameters);
        _rodController.Initialize();
    }

    protected override void OnTransitionComplete() => _fsm.Play();

    protected override void OnPop()
    {
        base.OnPop();
        // Stopped before anything is unloaded, so that the current state's Exit still finds the
        // rod and the sea in place.
        _fsm.Stop();
        _rodController.PlayReady();
        _environment.CameraRig.PlayEntry();
        _rodController.Unload();
        _rodController.DeInitialize();
        _environment.ReleaseAsync().Forget();
        _inputController.PopAndHideAsync().Forget();
        _particlePool.DespawnAll();
    }

    protected override void OnBackKey()
    {
        if (IsLineOut || _fsm.CurrentState.CurrentValue == FishingState.Ready)
            OnClickPause();
    }

    protected override void OnPause(bool paused)
    {
        if (!paused)
            return;
        // A set flag excuses one pause only: it is cleared here, and the next pause is judged by
        // IsLineOut again.
        if (MediationHelper.WouldHaveBeenBackgroundModeBecauseOfThis)
            MediationHelper.WouldHaveBeenBackgroundModeBecauseOfThis = false;
        else if (IsLineOut)
            OnClickPause();
    }

    protected override void OnUpdate()
    {
        if (!Input.GetKeyDown(Key.Digit0) || !EasyBuildSettings.Current.Development)
            return;
        // Flips the flag and gives the camera text the same value. The flag starts as true, so the
        // first press hides the aids and destroys the banner, and the second loads it again.
        _environment.CameraRig.cameraBrain.ShowDebugText = _showCheatKey = !_showCheatKey;
        if (_showCheatKey)
            MediationHelper.LoadBannerAsync().Forget();
        else
            MediationHelper.DestroyBanner();
    }
}
