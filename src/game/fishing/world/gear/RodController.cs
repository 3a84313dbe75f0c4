/*
 * Drives the gear through a cast and a fight by setting triggers on the animators of rod and reel
 * and states on the line. LoadAsync comes first, as the later steps use the bones and the lure it
 * finds; Initialize then starts the line's state machine and DeInitialize stops it. PlayCasting
 * runs Cast as a routine, which raises ThrowSignal at the release. Unload gives the pieces back to
 * the spawner.
 */
using R3;
using Tidelark.Foundation;

namespace Tidelark.Game;

/// <summary>The player's gear: loads the rod, the reel and the lure, animates them and runs the cast.</summary>
public sealed class RodController : Component, IRod
{
    /// <summary>Seconds from the start of a cast to the top of its back-swing, and from there to the release.</summary>
    internal const float BackSwing = 0.26666f, ForwardSwing = 0.13333f;

    [Inject] private readonly CatenaryRopeSystem _ropeSystem = null!;
    [Inject] private readonly SpawnSystem _spawnSystem = null!;
    [Inject] private readonly Settings _settings = null!;

    private Transform? _rodTransform;
    private Transform? _reelTransform;
    private Transform _lineBone = null!;
    private Animator? _rodAnimator;
    private Animator? _reelAnimator;
    /// <summary>
    /// The trigger set last, kept so that SetTrigger can clear it before setting another.
    /// </summary>
    private string _oldestRodTrigger = "";
    private string _oldestReelTrigger = "";

    public Settings Tuning => _settings;

    /// <summary>The loaded lure.</summary>
    public LureController LureSystem { get; private set; } = null!;

    /// <summary>True from the moment the lure is released until the next cast.</summary>
    public ReactiveProperty<bool> ThrowSignal { get; } = new();

    /// <summary>
    /// Set by PlayPull and cleared by PlayOff and Initialize; PlayHit leaves it as it is.
    /// </summary>
    public bool IsPull { get; private set; }

    public async Task LoadAsync(string gearName)
    {
        var rod = _rodTransform = await SpawnGear($"Rod/{gearName}a", Transform);
        rod.LocalScale = Vector3.One;
        _rodAnimator = rod.Owner.GetInChildren<Animator>();
        _rodAnimator?.Owner.GetOrAddComponent<AnimationEventObserver>();
        _lineBone = Bone(rod, GearBones.Line);

        // The rod must be in place by now, since GetRodRoot looks for the reel seat below this
        // transform.
        var reel = _reelTransform = await SpawnGear($"Reel/{gearName}b", GetRodRoot());
        reel.LocalRotation = Euler.ToRotation(0, -90, 0);
        _reelAnimator = reel.Owner.GetInChildren<Animator>();

        // The lure goes beside the rod, under the same parent, so that it does not inherit the
        // rod's movements.
        LureSystem = await _spawnSystem.SpawnAsync<LureController>(SpawnCategory.Gear, $"Lure/{gearName}c", Transform.Parent);
        LureSystem.Init();
        LureSystem.Owner.SetActive(false);

        _ropeSystem.Owner.SetActive(false);
        // The line runs through six bones, one on the reel and the five guides, and ends at the
        // lure; a missing bone throws here.
        _ropeSystem.SetBoneTransform(
            [Bone(reel, GearBones.ReelGuide), .. GearBones.RodGuides.Select(guide => Bone(rod, guide))], LureSystem.Transform);
    }

    public void Unload()
    {
        // LureSystem may be null here, before loading or after an earlier Unload, and pieces
        // already destroyed are passed over.
        foreach (var piece in (ReadOnlySpan<Transform?>)[_rodTransform, _reelTransform, LureSystem?.Transform])
        {
            if (piece is { Owner.IsDestroyed: false })
                _spawnSystem.Despawn(piece);
        }

        (_rodTransform, _reelTransform, LureSystem) = (null, null, null!);
        _ropeSystem.Owner.SetActive(false);
    }

    public void Initialize()
    {
        Transform.LocalRotation = Quaternion.Identity;
        _ropeSystem.StartFsm(nameof(RopeState.Ready));
        // PlayFishingReady may have left the animator disabled, so it is enabled before the state
        // is played.
        DeInitializeFishingReady();
        PlayAnimation(RodAnimationState.Ready);
        SetReelTrigger(ReelTrigger.Idle);
        LureSystem.Ready(Transform.Parent);
        IsPull = false;
    }

    public void DeInitialize() => _ropeSystem.StopFsm();

    public void PlayReady()
    {
        SetRodTrigger(RodTrigger.Ready);
        _ropeSystem.ChangeState(RopeState.Ready);
        LureSystem.Ready(Transform.Parent);
        SetReelTrigger(ReelTrigger.Idle);
    }

    public void PlayCasting(Vector3 goal)
    {
        // Cleared before the routine starts, so that the last cast's release is not taken for this
        // one.
        ThrowSignal.Value = false;
        StartRoutine(Cast(goal));
    }

    public void PlayHit() => SetTriggers(ReelTrigger.Forward, RodTrigger.Hit);

    public void PlayPull()
    {
        SetTriggers(ReelTrigger.Forward, RodTrigger.Pull);
        IsPull = true;
    }

    public void PlayOff()
    {
        SetTriggers(ReelTrigger.Reverse, RodTrigger.Off);
        IsPull = false;
    }

    /// <summary>Step 1 hauls the fish in and step 2 lifts it out of the water.</summary>
    public void PlayLandingPull(int step)
    {
        if (step is 1 or 2)
            SetRodTrigger(step == 1 ? RodTrigger.LandingPull01 : RodTrigger.LandingPull02);
    }

    public void PlayLandingComplete() => SetReelTrigger(ReelTrigger.Idle);

    /// <summary>Stills the reel and freezes the rod in its pose.</summary>
    public void PlayFishingReady()
    {
        SetReelTrigger(ReelTrigger.Idle);
        _rodAnimator?.Enabled = false;
    }

    public void DeInitializeFishingReady() => _rodAnimator?.Enabled = true;

    /// <summary>Tightens the line by the reel window's place on the bar, 0..1.</summary>
    public void SetTension(float tension) => _ropeSystem.SetTension(tension > 0.3f ? 1 : tension * 10);

    public void Show(bool isShown)
    {
        Owner.SetActive(isShown);
        LureSystem?.Owner.SetActive(isShown);
        _ropeSystem.Owner.SetActive(isShown);
    }

    public void SetRodRotateShake(bool shakes)
    {
        if (shakes)
            Transform.TweenShakeRotation(0.1f, Vector3.UnitZ);
    }

    public Transform GetRodRoot() => Bone(Transform, GearBones.ReelSeat);

    public void PlayAnimation(RodAnimationState state) => _rodAnimator?.Play(EnumNames<RodAnimationState>.Of(state));

    private static Transform Bone(Transform model, string name) =>
        model.FindRecurrent(name) ?? throw new ContentException($"{model} has no bone {name}.");

    /// <summary>
    /// Clears the previous trigger first: one that no transition has used up yet could otherwise
    /// stay set and fire after the new one.
    /// </summary>
    private static void SetTrigger(Animator? animator, ref string last, string trigger)
    {
        animator?.ResetTrigger(last);
        animator?.SetTrigger(trigger);
        last = trigger;
    }

    /// <summary>
    /// A spawn that yields nothing counts as cancelled, so LoadAsync stops there instead of going
    /// on with a missing piece.
    /// </summary>
    private async Task<Transform> SpawnGear(string name, Transform parent) =>
        await _spawnSystem.SpawnAsync(SpawnCategory.Gear, name, parent) ?? throw new OperationCanceledException();

    /// <summary>
    /// Keeps the line in step with the rod's animation: after the first frame the release comes
    /// about 0.4 seconds later, the sum of both swings, and the routine ends once the line has
    /// landed.
    /// </summary>
    private IEnumerator<Wait> Cast(Vector3 goal)
    {
        SetTriggers(ReelTrigger.Reverse, RodTrigger.CastingThrow);
        yield return Wait.NextFrame();

        _ropeSystem.SetGoalPosition(goal);
        _ropeSystem.ChangeState(RopeState.Hanged);
        yield return Wait.Seconds(BackSwing);

        // The tip is read after the wait, since the animation has only now brought it to the top
        // of the back-swing.
        _ropeSystem.SetThrowReadyPosition(_lineBone.Position);
        LureSystem.Throw();
        yield return Wait.Seconds(ForwardSwing);

        _ropeSystem.SetThrowFirePosition(_lineBone.Position);
        _ropeSystem.ChangeState(RopeState.Throwing);
        // Raised after the line is told to enter Throwing, so that whoever reacts comes after the
        // release position is set.
        ThrowSignal.Value = true;
        yield return _ropeSystem.RopeLandingSignal.ToWaitUntil(true);

        // Waiting for the landing keeps the reel in Reverse for the whole flight; only then do
        // reel and rod settle.
        SetTriggers(ReelTrigger.Idle, RodTrigger.CastingComplete);
    }

    private void SetTriggers(ReelTrigger reel, RodTrigger rod)
    {
        SetReelTrigger(reel);
        SetRodTrigger(rod);
    }

    private void SetRodTrigger(RodTrigger trigger) =>
        SetTrigger(_rodAnimator, ref _oldestRodTrigger, EnumNames<RodTrigger>.Of(trigger));

    private void SetReelTrigger(ReelTrigger trigger) =>
        SetTrigger(_reelAnimator, ref _oldestReelTrigger, EnumNames<ReelTrigger>.Of(trigger));

    /// <summary>How the rod handles.</summary>
    public sealed record Settings
    {
        public float rodFollowSensibility = 0.5f;
    }
}
