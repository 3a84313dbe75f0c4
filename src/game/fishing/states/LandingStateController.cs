/*
 * Plays the landing as one chain of routines: the fish is pulled to the goal anchor, flies in an
 * arc to the landing anchor, and is then shown in slow motion before an interstitial leads to
 * Success. OnEnter registers the catch and opens _landedCatch before the chain starts, and needs
 * the fish that Hooking put in the environment. The flight follows from firingAngle and gravity,
 * the slow motion from landingStep.
 */
using Tidelark.Foundation;

namespace Tidelark.Game;

/// <summary>Drags the beaten fish to the boat and flings it at the lens, ending in slow motion.</summary>
[FishingStateName(FishingState.Landing)]
public sealed class LandingStateController : FishingStateController
{
    public LandingStep landingStep = new();

    /// <summary>Degrees above the line to the landing point at which the fish leaves the water.</summary>
    public float firingAngle = 45;

    /// <summary>
    /// A lower value makes the flight slower and longer but leaves the shape of the arc as it is,
    /// since the speed is worked out from it.
    /// </summary>
    public float gravity = 3.8f;

    /// <summary>How the fish is turned at the end of its flight.</summary>
    public Vector3 fishGoalEuler = new(20, 0, 0);

    [Inject] private readonly RodController _rodController = null!;
    [Inject] private readonly FishingEnvironment _environment = null!;
    [Inject] private readonly CatenaryRopeSystem _ropeSystem = null!;
    [Inject(Id = FishingPageInstaller.PauseId)] private readonly Button _pauseButton = null!;
    [Inject] private readonly HapticsHelper _vibrationHelper = null!;
    [Inject] private readonly LandedCatch _landedCatch = null!;
    [Inject] private readonly FishingFsm _fsm = null!;

    protected override void OnEnter()
    {
        _pauseButton.Owner.SetActiveSafe(false);
        AudioHelper.Play(Fx.fx_fish_groggy_struggle);
        AudioHelper.Play(Fx.fx_environ_groggy_cheer);
        ViewModel.CatchFish();
        _landedCatch.Open();

        // The card shows in a few seconds; its pictures go to the renderer now.
        ShaderWarmUp.AddPictures(_fsm.ScreenOf(FishingState.Success));
        StartRoutine(CoDirection(_environment.FishController!));
    }

    protected override void OnExit() => _rodController.PlayLandingComplete();

    private IEnumerator<Wait> CoDirection(FishController fish)
    {
        _vibrationHelper.LandingEnter();
        _rodController.PlayLandingPull(1);
        yield return StartRoutine(fish.CoLandingStep1(_environment.goalAnchor.Position));
        AudioHelper.Stop(Fx.fx_fish_groggy_struggle);
        yield return StartRoutine(CoLandingStep2(fish));
        yield return StartRoutine(CoLandingStep3());
        // The callback's argument is ignored, so the card comes next whatever it says.
        MediationHelper.ShowInterstitial(PageName.FullScreen, _ => ChangeState(FishingState.Success));
    }

    private IEnumerator<Wait> CoLandingStep2(FishController fish)
    {
        _environment.CameraRig.PlayLanding(fish.RootBone, dolly: false);
        AudioHelper.Play(Fx.fx_jingle_landing);
        _vibrationHelper.LandingJump();
        AudioHelper.Play(Fx.fx_water_splash);
        _environment.SpawnWaterJump(fish.Transform);
        _rodController.PlayLandingPull(2);
        yield return StartRoutine(SimulateProjectile(fish));
        _environment.DespawnWaterSpray();
        _ropeSystem.ChangeState(RopeState.Landing);
    }

    private IEnumerator<Wait> SimulateProjectile(FishController fish)
    {
        var body = fish.Transform;
        var pivot = new SceneObject("FishDummy").Transform;
        (pivot.Position, pivot.Rotation, pivot.LocalScale) = (body.Position, body.Rotation, body.LocalScale);
        // The pivot carries the flight while the body under it turns on its own, so the turning
        // doesn't bend the path.
        body.SetParent(pivot);
        fish.DestroyToken.Register(pivot.Owner.Destroy);

        var goal = _environment.landingGoalAnchor.Position;
        var distance = Vector3.Distance(pivot.Position, goal);
        var angle = firingAngle * MathEx.DegToRad;
        // The range formula of a throw, solved for speed. A distance of 10 at 45 degrees and
        // gravity 3.8 gives the root of 38, about 6.16, so 4.36 both forward and upward and a
        // flight of about 2.29 seconds. The angle has to lie between 0 and 90 degrees, both
        // excluded.
        var speed = MathF.Sqrt(distance * gravity / MathF.Sin(2 * angle));
        var (forward, upward) = (speed * MathF.Cos(angle), speed * MathF.Sin(angle));
        var duration = distance / forward;

        pivot.LookAt(goal);
        // The start is read after LookAt, which turns the body along with its pivot.
        var (start, end) = (body.Rotation, Euler.ToRotation(fishGoalEuler));
        for (var elapsed = 0f; elapsed <= duration;)
        {
            // The upward speed falls by gravity each second: in the example it is 4.36 at the
            // start, 0 halfway at 1.15 seconds and -4.36 at the end, back on the line to the goal.
            pivot.Translate(new Vector3(0, upward - elapsed * gravity, forward) * Clock.DeltaTime);
            elapsed += Clock.DeltaTime;
            // The last step can carry elapsed past duration, hence the clamp.
            body.Rotation = Quaternion.Slerp(start, end, MathEx.Clamp01(elapsed / duration));
            yield return Wait.NextFrame();
        }
    }

    private IEnumerator<Wait> CoLandingStep3()
    {
        _environment.CameraRig.SetActiveCameraRainEffect(true);
        yield return Wait.RealSeconds(landingStep.waitForFadeOutTime);
        Clock.TimeScale = landingStep.landingTimeScale;
        // Waits in real time: at a scale of 0.05, two scaled seconds would last 40.
        yield return Wait.RealSeconds(landingStep.waitForEndOfFadeOutTime);
        Clock.TimeScale = 1;
        _environment.CameraRig.SetActiveCameraRainEffect(false);
    }

    /// <summary>The timing of the slow motion, in real seconds.</summary>
    public sealed record LandingStep
    {
        public float landingTimeScale = 0.05f;
        /// <summary>
        /// Spent at normal speed, before landingTimeScale applies.
        /// </summary>
        public float waitForFadeOutTime = 0.25f;
        public float waitForEndOfFadeOutTime = 2;
    }
}
