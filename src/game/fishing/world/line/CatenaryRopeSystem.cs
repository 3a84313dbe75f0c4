using System.Runtime.CompilerServices;
using R3;
using Tidelark.Foundation;

namespace Tidelark.Game;

/// <summary>Draws the fishing line through the rod's guides to the lure, and flies the lure during a cast.</summary>
public sealed class CatenaryRopeSystem : ReactiveAsyncFsm
{
    private const float ForwardSpeed = 12;
    private const float UpwardSpeed = 18;
    private const float FlightPace = 1.3f;

    /// <summary>The points of the free line, at least 2.</summary>
    public int segments = 10;

    /// <summary>Metres that the lure hangs under the rod's tip at rest.</summary>
    public float hangLength = 0.1f;

    /// <summary>The catenary scales of the line in flight, which bows upward, and of the slack line on the water.</summary>
    public float flyTension = -40, castingTension = 120;

    /// <summary>Seconds that the line takes to settle after the lure has landed.</summary>
    public float blendingDuration = 0.5f;

    public required LineRenderer lineRenderer;
    public int applyPositionCount;

    [Inject] private readonly FishingArea.Settings _settings = null!;
    [Inject] private readonly FishingEnvironment _environment = null!;

    private Transform[] _jointTransforms = [];
    private Transform _tailTransform = null!;
    private Vector3[] _particlePositions = [];
    private Vector3[] _blendTarget = [];
    private Vector3 _throwFirePosition;
    private Vector3 _goalPosition;
    private float _tension;

    /// <summary>Turns true when the thrown lure lands.</summary>
    public ReactiveProperty<bool> RopeLandingSignal { get; } = new();

    /// <summary>Where the line left the rod at the top of the last back-swing.</summary>
    public Vector3 ThrowReadyPosition { get; private set; }

    private Vector3 Head => _jointTransforms[^1].Position;
    private Vector3 Tail => _tailTransform.Position;
    private Span<Vector3> FreeLine => FreeLineOf(_particlePositions);

    public static float CosH(float t) => MathF.Cosh(t);

    public static float CalculateCatenary(float a, float x) => a * CosH(x / a);

    /// <summary>
    /// Threads the line through <paramref name="joints"/>, reel first and rod tip last. Call it before starting.
    /// </summary>
    public void SetBoneTransform(Transform[] joints, Transform tail)
    {
        (_jointTransforms, _tailTransform) = (joints, tail);
        _particlePositions = new Vector3[joints.Length + segments];
        _blendTarget = new Vector3[_particlePositions.Length];
        applyPositionCount = _particlePositions.Length;
    }

    public void ChangeState(RopeState state) => ChangeState(EnumNames<RopeState>.Of(state));

    public void SetThrowReadyPosition(Vector3 position) => ThrowReadyPosition = _throwFirePosition = position;

    public void SetThrowFirePosition(Vector3 position) => _throwFirePosition = position;

    public void SetGoalPosition(Vector3 position) => _goalPosition = position;

    /// <summary>From 0 for a slack line to 1 for a taut one.</summary>
    public void SetTension(float tension) => _tension = tension;

    public Vector3[] GetParticlePositions() => _particlePositions;

    public int GetParticlePositionCount() => _particlePositions.Length;

    public LineRenderer GetLineRenderer() => lineRenderer;

    protected override void OnCreate()
    {
        base.OnCreate();
        SetFsmName(nameof(CatenaryRopeSystem));
        RegisterState(nameof(RopeState.Ready), Ready);
        RegisterState(nameof(RopeState.Hanged), Hanged);
        RegisterState(nameof(RopeState.Throwing), Throwing);
        RegisterState(nameof(RopeState.SinkLine), SinkLine);
        RegisterState(nameof(RopeState.Fighting), Fighting);
        RegisterState(nameof(RopeState.Landing), Landing);
    }

    // The flight steps before the rod is posed, and no state steps on the frame between two: the line must not leave the guides.
    protected override void OnPreRender()
    {
        if (lineRenderer.Points.Count > 0)
            Draw();
    }

    [AsyncMethodBuilder(typeof(PoolingAsyncValueTaskMethodBuilder))]
    private async ValueTask Ready(CancellationToken token)
    {
        RopeLandingSignal.Value = false;
        Owner.SetActive(true);
        _tension = 0;
        do
        {
            HangLureAt(Head - Vector3.UnitY * hangLength);
            await Wait.LateUpdate(token);
        }
        while (IsExecuteState);
    }

    [AsyncMethodBuilder(typeof(PoolingAsyncValueTaskMethodBuilder))]
    private async ValueTask Hanged(CancellationToken token)
    {
        var trailing = Tail;
        do
        {
            HangLureAt(trailing);
            trailing = Head;
            await Wait.LateUpdate(token);
        }
        while (IsExecuteState);
    }

    [AsyncMethodBuilder(typeof(PoolingAsyncValueTaskMethodBuilder))]
    private async ValueTask Throwing(CancellationToken token)
    {
        _tailTransform.Position = Head;
        _tailTransform.LookAt(_goalPosition);
        var duration = Vector3.Distance(_throwFirePosition, _goalPosition) / ForwardSpeed;
        for (var elapsed = 0f; IsExecuteState && elapsed < duration;)
        {
            // Rising at the speed of mid-step, and cutting the last step short, lands the lure alike at any frame rate.
            var next = MathF.Min(elapsed + Clock.DeltaTime * FlightPace, duration);
            var rise = UpwardSpeed - (elapsed + next) / 2 * _settings.Gravity;
            _tailTransform.Translate(new Vector3(0, rise, ForwardSpeed) * (next - elapsed));
            elapsed = next;
            CalculateCatenaryLinePosition(_particlePositions, Head, Tail, flyTension);
            Draw();
            await Wait.NextFrame(token);
        }

        RopeLandingSignal.Value = true;
        ChangeState(RopeState.SinkLine);
    }

    [AsyncMethodBuilder(typeof(PoolingAsyncValueTaskMethodBuilder))]
    private async ValueTask SinkLine(CancellationToken token)
    {
        for (var elapsed = 0f; IsExecuteState && elapsed < blendingDuration; elapsed += Clock.DeltaTime)
        {
            CalculateCatenaryLinePosition(_particlePositions, Head, Tail, flyTension);
            CalculateCatenaryLinePosition(_blendTarget, Head, Tail, castingTension);
            LineCurves.Blend(FreeLine, FreeLineOf(_blendTarget), elapsed / blendingDuration);
            Draw();
            await Wait.LateUpdate(token);
        }

        ChangeState(RopeState.Fighting);
    }

    [AsyncMethodBuilder(typeof(PoolingAsyncValueTaskMethodBuilder))]
    private async ValueTask Fighting(CancellationToken token)
    {
        do
        {
            CalculateCatenaryLinePosition(_particlePositions, Head, Tail, castingTension);
            CalculateLinerPosition(_blendTarget, Head, Tail);
            LineCurves.Blend(FreeLine, FreeLineOf(_blendTarget), _tension);
            Draw();
            await Wait.LateUpdate(token);
        }
        while (IsExecuteState);
    }

    [AsyncMethodBuilder(typeof(PoolingAsyncValueTaskMethodBuilder))]
    private async ValueTask Landing(CancellationToken token)
    {
        _tension = 0;
        do
        {
            CalculateLinerPositionForLanding(_particlePositions, Head, Tail, _environment.FishController);
            Draw();
            await Wait.LateUpdate(token);
        }
        while (IsExecuteState);
    }

    private void HangLureAt(Vector3 position)
    {
        _tailTransform.Position = position;
        CalculateLinerPosition(_particlePositions, Head, Tail);
        Draw();
    }

    // A chain holds the rod's guides, reel first, and then the free line from the rod's tip to the lure.
    private void UpdateJointPosition(Vector3[] positions)
    {
        for (var i = 0; i < _jointTransforms.Length; i++)
            positions[i] = _jointTransforms[i].Position;
    }

    private void CalculateLinerPosition(Vector3[] positions, Vector3 start, Vector3 end)
    {
        UpdateJointPosition(positions);
        LineCurves.Straight(FreeLineOf(positions), start, end);
    }

    private void CalculateCatenaryLinePosition(Vector3[] positions, Vector3 start, Vector3 end, float scale)
    {
        UpdateJointPosition(positions);
        LineCurves.Catenary(FreeLineOf(positions), start, end, scale);
    }

    // The straight run ends a point early, and the last point is held in the fish's mouth.
    private void CalculateLinerPositionForLanding(Vector3[] positions, Vector3 start, Vector3 end, FishController? fish)
    {
        UpdateJointPosition(positions);
        var free = FreeLineOf(positions);
        LineCurves.Straight(free[..^1], start, end);
        free[^1] = fish?.MouthTransform?.Position ?? end;
    }

    private Span<Vector3> FreeLineOf(Vector3[] positions) => positions.AsSpan(_jointTransforms.Length);

    private void Draw()
    {
        UpdateJointPosition(_particlePositions);
        FreeLine[0] = Head;
        lineRenderer.SetPositions(_particlePositions.AsSpan(0, Math.Clamp(applyPositionCount, 1, _particlePositions.Length)));
    }
}
