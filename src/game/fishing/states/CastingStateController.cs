/*
 * Runs the cast as one sequence of waits. OnEnter readies the input, the area and the stage strip,
 * then OnExecuteAsync starts the throw and waits for ThrowSignal from the rod, for
 * RopeLandingSignal from the rope, and for two fixed seconds on the water. Camera, sounds and
 * haptics are set off between these waits, so their timing follows the signals. The sequence ends
 * by changing to Hooking, and OnExit hides the input and the strip.
 */
using Tidelark.Foundation;

namespace Tidelark.Game;

/// <summary>Throws the lure, follows its flight and waits on the water for a bite.</summary>
[FishingStateName(FishingState.Casting)]
public sealed class CastingStateController : FishingStateController
{
    private const float SecondsUntilBite = 2;
    private const float BiteSoundSeconds = 2;

    [Inject] private readonly RodController _rodController = null!;
    [Inject] private readonly FishingEnvironment _environment = null!;
    [Inject] private readonly FishingInputController _inputController = null!;
    [Inject] private readonly FishingArea _fishingArea = null!;
    [Inject] private readonly CatenaryRopeSystem _ropeSystem = null!;
    [Inject] private readonly StatusBarController _statusBarController = null!;
    [Inject] private readonly HapticsHelper _vibrationHelper = null!;
    [Inject] private readonly StageSectionController _stageSectionController = null!;
    [Inject(Id = FishingPageInstaller.PauseId)] private readonly Button _pauseButton = null!;
    [Inject] private readonly ActionBarHorizontalPackageController _actionBar = null!;
    [Inject] private readonly FishingFsm _fsm = null!;

    protected override void OnEnter()
    {
        _inputController.SetCastingState();
        _pauseButton.Owner.SetActiveSafe(true);
        _fishingArea.UpdateArea();
        // The lobby may have left the strip up. After a retry it was hidden by OnExit, and the
        // very first run doesn't show it in the lobby, so it is shown here.
        if (ViewModel.IsActiveStage() && !_stageSectionController.Showed)
            _stageSectionController.ShowAsync().Forget();

        // The strike shows the fight's screen and its bar; their pictures go to the renderer while the lure flies.
        ShaderWarmUp.AddPictures(_fsm.ScreenOf(FishingState.Hooking));
        ShaderWarmUp.AddPictures(_fsm.ScreenOf(FishingState.Fighting));
        ShaderWarmUp.AddPictures(_actionBar.Owner);
    }

    protected override async Task OnExecuteAsync()
    {
        var token = Token;
        await _statusBarController.HideAsync();
        // HideAsync takes no token, so a cancellation during it is noticed only here, before the
        // rod is thrown.
        token.ThrowIfCancellationRequested();

        var goal = GetGoalPoint();
        var lure = _rodController.LureSystem;
        // The same goal is given to the fish's area and to the rod, so that the two agree on where
        // the lure comes down.
        ViewModel.Fish.SetAreaBounds(_fishingArea, goal);
        _rodController.PlayCasting(goal);
        await Wait.Until(() => _rodController.ThrowSignal.CurrentValue, token);

        _environment.CameraRig.PlayCasting(lure.Transform);
        AudioHelper.Play(Fx.fx_rod_throw);
        _vibrationHelper.PlayCasting();
        await Wait.Until(() => _ropeSystem.RopeLandingSignal.CurrentValue, token);

        AudioHelper.Play(Fx.fx_water_plop);
        _environment.SpawnWaterReady(ViewModel.Fish.LureArrivePosition);
        AudioHelper.Play(Fx.fx_environ_cast_nice);
        await Wait.Seconds(SecondsUntilBite, token);

        // Started but not awaited, so the state changes at once instead of after the sound's two
        // seconds.
        _ = StartRoutine(PlayBiteFx());
        lure.Owner.SetActiveSafe(false);
        _environment.CameraRig.StopCasting(_rodController.GetRodRoot());
        ChangeState(FishingState.Hooking);
    }

    protected override void OnExit()
    {
        _inputController.HideAsync().Forget();
        if (ViewModel.IsActiveStage())
            _stageSectionController.HideAsync().Forget();
    }

    private static IEnumerator<Wait> PlayBiteFx()
    {
        AudioHelper.Play(Fx.fx_rod_bite_B);
        yield return Wait.Seconds(BiteSoundSeconds);
        AudioHelper.Stop(Fx.fx_rod_bite_B);
    }

    private Vector3 GetGoalPoint() => _fishingArea.GetLureArriveWorldPosition(0, 1);
}
