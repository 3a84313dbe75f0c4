/*
 * Drives the fight through subscriptions. OnEnter watches the gauge, the countdown, the tension
 * and the jump messages, then starts the tension, combo, action bar, fish and timer. Touch moves
 * feed the tension through Reel_Move, and the tension in turn drives the rod. Whichever comes
 * first, a full gauge or the end of the countdown, drops the subscriptions and leads to Landing or
 * Failure. OnExit stops what OnEnter started.
 */
using R3;
using Tidelark.Foundation;
using Tidelark.MasterData;

namespace Tidelark.Game;

/// <summary>The fight: it ends in a landing when the gauge is full, or in failure when the countdown is over.</summary>
[FishingStateName(FishingState.Fighting)]
public sealed partial class FightingStateController : FishingStateController
{
    public required SceneObject feverObject;

    [Inject] private readonly RodController _rodController = null!;
    [Inject] private readonly FishingEnvironment _environment = null!;
    [Inject] private readonly FightingTouchPadController _touchPad = null!;
    [Inject] private readonly PlayerViewModel _playerVm = null!;
    [Inject] private readonly HapticsHelper _vibrationHelper = null!;
    [Inject] private readonly ActionBarHorizontalPackageController _actionBar = null!;
    [Inject] private readonly TimerController _timerController = null!;

    protected override void OnFirstFrame() => _touchPad.Owner.SetActiveSafe(false);

    protected override void OnEnter()
    {
        AudioHelper.Stop(Bgm.bgm_home);
        AudioHelper.Play(Bgm.bgm_fighting);
        AnalyticsHelper.Log(AppEventType.Fighting_Total);
        Subscribe();

        // The player's speed level picks the growth entry whose figures set how the combo rises
        // and falls.
        var reeling = Growth.Manager.GetItemByIndex(_playerVm.SpeedLevel.CurrentValue.CurrentLevel);
        ViewModel.Tension.BeginFighting();
        ViewModel.Tension.Play();
        ViewModel.Combo.Play(reeling.SpeedComboIncrease, reeling.SpeedComboDecrease);
        _actionBar.Play();
        ViewModel.BeginFighting();
        // Hooking stores the fish before it activates the touch pad for the strike, so one is
        // expected here. OnExit allows for null.
        _environment.FishController!.BeginFighting();
        _touchPad.AddMoveListener(Reel_Move);
        feverObject.SetActiveSafe(ViewModel.FeverMode);
        _timerController.Play();
    }

    protected override void OnExit()
    {
        // The success and failure handlers have unsubscribed already; this covers a fight left in
        // another way.
        Unsubscribe();
        _timerController.Stop();
        ViewModel.EndFighting();
        _environment.FishController?.EndFighting();
        _actionBar.HideAsync().Forget();
        _touchPad.RemoveMoveListener(Reel_Move);
        StopSoundRodDraw();
        AudioHelper.Stop(Fx.fx_ui_reel_push);
    }

    private void Subscribe()
    {
        // The gauge is normalised, so 1 is full. Take(1) lets only the first full value start a
        // landing.
        Watch(ViewModel.Fish.SpNormalized.Where(filled => filled >= 1).Take(1), _ => Success_Subscribe());
        Watch(_timerController.IsTimeOver.Where(isOver => isOver).Take(1), _ => Failure_Subscribe());
        Watch(ViewModel.Tension.Normalized, _rodController.SetTension);
        Watch(MessageBroker.Receive<FishJumpMessage>(), OnFishJump);

        // Files each subscription under this state, so that Unsubscribe can drop them together;
        // TakeUntilExit ends them at the exit too.
        void Watch<T>(Observable<T> stream, Action<T> handler) =>
            DisposableManager.Default.Add(this, stream.TakeUntilExit(this).Subscribe(handler));
    }

    private void Unsubscribe()
    {
        DisposableManager.Default.Disposable(this);
        DisposableManager.Default.Remove(this);
    }

    private void Success_Subscribe()
    {
        // Comes first because the state stays Fighting while LandAsync awaits the catch animation,
        // and the countdown could otherwise still end in Failure.
        Unsubscribe();
        _environment.CameraRig.SetActiveCameraRainEffect(false);
        _touchPad.Owner.SetActiveSafe(false);
        StopSoundRodDraw();
        LandAsync().Forget();
    }

    private async Task LandAsync()
    {
        _actionBar.Stop();
        await _actionBar.PlayCatchAsync();
        ChangeState(FishingState.Landing);
    }

    private void Failure_Subscribe()
    {
        Unsubscribe();
        StopSoundRodDraw();
        AudioHelper.Play(Fx.fx_rod_cut);
        _vibrationHelper.CutLine();
        _touchPad.Owner.SetActiveSafe(false);
        _actionBar.Stop();
        ChangeState(FishingState.Failure);
    }

    private void Reel_Move(Vector2 delta) => ViewModel.Tension.ReelMove(delta.X, delta.Y);

    private void OnFishJump(FishJumpMessage message) => _environment.FishController?.Jump();
}
