using Tidelark.Foundation;

namespace Tidelark.Game;

/// <summary>A fish in the sea or on the preview stage. During a fight it runs and leaps by itself.</summary>
public sealed class FishController : Component
{
    public const string ParameterKeyJump = "Jump";

    public static readonly int SwimHashCode = Animator.Hash(nameof(AnimationState.Swim));
    public static readonly int JumpHashCode = Animator.Hash(nameof(AnimationState.Jump));

    [Inject] private readonly FishingEnvironment _environment = null!;
    [Inject] private readonly Settings _settings = null!;
    [Inject] private readonly IRod _moveListener = null!;
    [Inject] private readonly IFishingArea _fishingArea = null!;
    [Inject] private readonly FishMovementSet _fishMovementSet = null!;
    [Inject] private readonly IFishStatusPoint _fishStatusPoint = null!;

    private readonly ElapsedTimeHelper _sideMoveTime = new();
    private Animator _animator = null!;
    private Routine? _swimRoutine;
    private JumpStep _jumpStep;
    private long _jumpStepFrame;
    private double _jumpStepTime;
    private Routine? _randomJumpRoutine;
    private FishLeap? _leap;
    private float _surfaceHeight;
    private bool _isAutoSwimMove;
    private bool _isAreaCollide;
    private int _enterAnimationHashCode;
    private float _sideSpeed;
    private Vector3 _sideDirection;
    private Vector3 _collideSideDirection;
    private Vector3 _defaultScale;
    private Vector3 _jumpScale;

    // The swimming routine's own state, kept here so that a routine that goes on can start over.
    private float _forwardSpeed;
    private bool _isPull;
    private bool _isSwimExitPending;

    private enum JumpStep
    {
        None,
        Leave,
        Return,
        Settle,
    }

    /// <summary>The member names are the animator's state names.</summary>
    public enum AnimationState
    {
        Idle,
        WarmUp,
        Swim,
        Jump,
        LandingDrag,
        LandingJump,
        Struggle,
        StruggleIdle,
        SuccessIdle,
    }

    /// <summary>Where the lure hangs and the line ends.</summary>
    public Transform MouthTransform { get; private set; } = null!;

    /// <summary>The centre of the body, for cameras to look at.</summary>
    public Transform RootBone => Transform.Find("Fish_root/Bone001")!;

    /// <summary>While set, swimming leaves the position alone.</summary>
    public bool LockedMove { get; set; }

    public void Initialize(float scale)
    {
        _isAutoSwimMove = _isAreaCollide = false;
        _enterAnimationHashCode = 0;
        _collideSideDirection = Vector3.Zero;
        Transform.LocalScale = _defaultScale = new Vector3(scale);
        _jumpScale = _defaultScale * _settings.jumpScale;
    }

    public void PlayState(AnimationState state) => _animator.Play(EnumNames<AnimationState>.Of(state));

    public void SetTrigger(string key) => _animator?.SetTrigger(key);

    public void Idle()
    {
        _isAutoSwimMove = false;
        PlayState(AnimationState.Idle);
    }

    public void Swim() => PlayState(AnimationState.Swim);

    public void BeginTutorialFighting() => Swim();

    public void Struggle() => PlayState(AnimationState.Struggle);

    public void StruggleIdle() => PlayState(AnimationState.StruggleIdle);

    public void BeginFighting()
    {
        _isAutoSwimMove = true;
        Swim();
        _randomJumpRoutine?.Stop();
        _randomJumpRoutine = StartRoutine(CoRandomJump());

        // Made before the first leap, which comes in the middle of the fight.
        _ = KeptLeap();
    }

    /// <summary>Ends the leaps. The fish swims on until it is landed or released.</summary>
    public void EndFighting() => _randomJumpRoutine?.Stop();

    /// <summary>Leaps a moment after the animator is told to, with a splash as it leaves and as it comes back.</summary>
    public void Jump()
    {
        if (!Owner.ActiveInHierarchy)
        {
            GameLog.Warning($"{Owner} cannot leap while it is inactive.");
            return;
        }

        SetTrigger(ParameterKeyJump);
        NextJumpStep(JumpStep.Leave, 0.1f);
    }

    /// <summary>Drags the fish to <paramref name="goal"/> once any leap is over.</summary>
    public IEnumerator<Wait> CoLandingStep1(Vector3 goal)
    {
        // A leap that began in this very frame has not reached the animator yet.
        while (_enterAnimationHashCode == JumpHashCode || _jumpStep != JumpStep.None)
            yield return Wait.NextFrame();

        Transform.LocalScale = _defaultScale;
        PlayState(AnimationState.LandingDrag);
        var start = Transform.Position;
        var duration = Vector3.Distance(start, goal) / _settings.landingSpeed;
        for (var time = 0f; time < duration; time += Clock.DeltaTime)
        {
            Transform.Position = Vector3.Lerp(start, goal, time / duration);
            yield return Wait.NextFrame();
        }
    }

    /// <summary>Makes the fish fit to be handed out again by a pool.</summary>
    public void OnDespawned() => Transform.LocalScale = Vector3.One;

    protected override void OnCreate()
    {
        _animator = Owner.Require<Animator>();
        MouthTransform = Transform.FindRecurrent("Fish_mouth")!;
    }

    protected override void OnEnable()
    {
        _animator.StateEntered += OnStateEntered;
        _animator.StateExited += OnStateExited;
    }

    protected override void OnDisable()
    {
        _jumpStep = JumpStep.None;
        _animator.StateEntered -= OnStateEntered;
        _animator.StateExited -= OnStateExited;
    }

    private static bool IsSwimming(int stateHash) => stateHash == SwimHashCode || stateHash == JumpHashCode;

    private void OnStateEntered(int hash)
    {
        _enterAnimationHashCode = hash;
        var goesOnSwimming = _isAutoSwimMove && IsSwimming(hash);
        var wasSwimming = _isSwimExitPending;
        _isSwimExitPending = false;

        // Swimming into a leap and back goes on in the same routine, as if a new one had begun: a leap is no allocation.
        if (wasSwimming && goesOnSwimming && _swimRoutine is { IsDone: false })
        {
            (_forwardSpeed, _isPull) = (0, false);
            SwimStep();
            return;
        }

        if (wasSwimming)
            _swimRoutine?.Stop();
        if (goesOnSwimming)
            _swimRoutine = StartRoutine(CoSwim());
    }

    // The routine is stopped when the next state is known, unless that state swims too.
    private void OnStateExited(int hash) => _isSwimExitPending = _isAutoSwimMove && IsSwimming(hash);

    private IEnumerator<Wait> CoSwim()
    {
        (_forwardSpeed, _isPull) = (0, false);
        while (IsSwimming(_enterAnimationHashCode))
        {
            SwimStep();
            yield return Wait.NextFrame();
        }
    }

    private void SwimStep()
    {
        if (LockedMove)
            return;

        if (_moveListener.IsPull != _isPull)
        {
            _isPull = !_isPull;
            var range = _settings.forwardSpeedRange;
            _forwardSpeed = Util.RandomRange(range.X, range.Y) * (_isPull ? -1 : 1);
        }

        MoveWithinArea(SideStep() + Vector3.UnitZ * _forwardSpeed * Clock.DeltaTime);
    }

    private void MoveWithinArea(Vector3 step)
    {
        (Transform.Position, var collided) = _fishingArea.Clamp(Transform.Position + step);
        if (!collided || _isAreaCollide)
            return;
        _isAreaCollide = true;
        _sideMoveTime.ForceEnd();
        _collideSideDirection = _sideDirection;
    }

    private Vector3 SideStep()
    {
        if (_sideMoveTime.Update(Clock.DeltaTime))
            RollSideMove();
        return _sideDirection * _sideSpeed * Clock.DeltaTime;
    }

    private void RollSideMove()
    {
        var row = _fishMovementSet.values[_fishStatusPoint.CorrectionIndex];
        var direction = -_collideSideDirection;
        _collideSideDirection = Vector3.Zero;
        if (direction == Vector3.Zero)
        {
            direction = Util.RandomBool(1000) ? -Vector3.UnitX : Vector3.UnitX;
            _isAreaCollide = false;
        }

        _sideMoveTime.Setup(Util.RandomRange(row.durationRange.min, row.durationRange.max), false);
        _sideSpeed = Util.RandomRange(row.speedRange.min, row.speedRange.max);
        _sideDirection = _enterAnimationHashCode == SwimHashCode ? direction : Vector3.Zero;
    }

    private IEnumerator<Wait> CoRandomJump()
    {
        while (true)
        {
            yield return Wait.Seconds(Util.RandomRange(3, 5));
            Jump();
            yield return Wait.Seconds(3);
        }
    }

    // A leap is timed here rather than by a routine of its own, so that leaping allocates nothing. Each step comes on the
    // first frame after the one that set it up, once its game time has passed.
    protected override void OnUpdate()
    {
        const double Slack = 1e-6;
        if (_jumpStep == JumpStep.None || Clock.FrameCount <= _jumpStepFrame || Clock.Time + Slack < _jumpStepTime)
            return;

        switch (_jumpStep)
        {
            case JumpStep.Leave:
                AudioHelper.Play(Fx.fx_water_splash);
                _environment.SpawnWaterJump(Transform);
                Transform.LocalScale = _jumpScale;
                Leap();
                NextJumpStep(JumpStep.Return, 2);
                break;
            case JumpStep.Return:
                _environment.SpawnWaterJump(Transform);
                NextJumpStep(JumpStep.Settle, 1);
                break;
            default:
                _jumpStep = JumpStep.None;
                if (_environment.WaterSpray is not null)
                    _environment.SpawnWaterSpray(Transform);
                Transform.LocalScale = _defaultScale;
                break;
        }
    }

    private void NextJumpStep(JumpStep step, float seconds) =>
        (_jumpStep, _jumpStepFrame, _jumpStepTime) = (step, Clock.FrameCount, Clock.Time + seconds);

    private void Leap()
    {
        // A leap that starts in mid-air must still end on the water.
        if (_leap is not { IsPlaying: true })
            _surfaceHeight = Transform.Position.Y;
        var surface = Transform.Position with { Y = _surfaceHeight };
        var size = Transform.LocalScale.X;
        KeptLeap().Start(surface + Vector3.UnitY * (_settings.jumpHeight + size), surface - Vector3.UnitY * size, surface);
    }

    /// <summary>The fish's one leap, made still the first time it is asked for, and again if it has been killed.</summary>
    private FishLeap KeptLeap()
    {
        if (_leap is not { IsAlive: true })
            (_leap = new FishLeap(Transform)).Pause();
        return _leap;
    }

    /// <summary>Speeds in metres a second, heights in metres.</summary>
    public sealed record Settings
    {
        public Vector2 forwardSpeedRange = new(1, 2);
        public float landingSpeed = 20;
        public float jumpHeight = 6;

        /// <summary>How much larger the fish is shown while it leaps.</summary>
        public float jumpScale = 2;
    }
}
