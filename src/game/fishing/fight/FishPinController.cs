/*
 * Moves the fish marker along the gauge with a state machine: speed up, cruise, slow down, rest,
 * and then the next pattern. NextPattern turns a pattern into a direction, a top speed and three
 * positions, which the states read until the next one is chosen. Movement goes into the view
 * model's fish, and the bar draws it from there. A separate loop hides the marker at random. Call
 * Setup before Play; Stop ends both the states and the hiding.
 */
using System.Runtime.CompilerServices;
using Tidelark.Foundation;
using Tidelark.MasterData;

namespace Tidelark.Game;

/// <summary>Moves the fish marker: it makes its moves in turn, rests between them, and now and then hides.</summary>
public sealed class FishPinController : ReactiveAsyncFsm
{
    public const string StateAccelerator = "Accelerator";
    public const string StateUniformVelocity = "UniformVelocity";
    public const string StateDecelerator = "Decelerator";
    public const string StateIdle = "Idle";

    private const float TimeStep = 0.1f;
    private const float FadeSeconds = 0.3f;

    public required CanvasGroup fishCanvasGroup;

    [Inject] private readonly FishingViewModel _fishingVm = null!;
    [Inject] private readonly Settings _settings = null!;

    private readonly Queue<FishPattern> _patterns = [];
    /// <summary>
    /// The hiding loop runs outside the state machine, so it needs its own cancellation.
    /// </summary>
    private CancellationTokenSource? _hiding;
    private float _targetAlpha = 1;

    // The move in progress.
    private float _acceleratorPosition = 1;
    private float _deceleratorPosition = 1;
    private float _goal;
    private float _maxSpeed;
    private float _direction;
    private float _activeProbability;

    private FishSystem Marker => _fishingVm.Fish;

    /// <summary>
    /// Sets both the alpha and its target, so the marker appears at once instead of fading in.
    /// </summary>
    public void Initialize() => fishCanvasGroup.Alpha = _targetAlpha = 1;

    public void Setup(IEnumerable<FishPattern> patterns)
    {
        _patterns.Clear();
        foreach (var pattern in patterns)
            _patterns.Enqueue(pattern);
    }

    public void Play()
    {
        // The move must be chosen before the machine starts, because the first state reads its
        // targets straight away.
        NextPattern();
        StartFsm(StateAccelerator);
        // Cancels the loop of an earlier Play, so that two never hide the marker in turn.
        EngineExtension.CancelSafe(ref _hiding);
        _hiding = new CancellationTokenSource();
        HideNowAndThenAsync(_fishingVm.HookedFish.Fish, _hiding.Token).Forget();
    }

    public void Stop()
    {
        EngineExtension.CancelSafe(ref _hiding);
        StopFsm();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        RegisterState(StateIdle, RestAsync);
        RegisterState(StateAccelerator, SpeedUpAsync);
        RegisterState(StateUniformVelocity, CruiseAsync);
        RegisterState(StateDecelerator, SlowDownAsync);
    }

    /// <summary>
    /// A full fade takes 0.3 seconds: a frame of 0.03 seconds changes alpha by 0.1.
    /// </summary>
    protected override void OnUpdate() =>
        fishCanvasGroup.Alpha = MathEx.MoveTowards(fishCanvasGroup.Alpha, _targetAlpha, Clock.DeltaTime / FadeSeconds);

    protected override void OnTeardown()
    {
        EngineExtension.CancelSafe(ref _hiding);
        base.OnTeardown();
    }

    private void NextPattern()
    {
        // The pattern goes to the back of the queue, so the list repeats in order. An empty queue
        // makes Dequeue throw.
        var pattern = _patterns.Dequeue();
        _patterns.Enqueue(pattern);
        _activeProbability = pattern.ActiveProbability;
        _maxSpeed = Util.RandomRange(pattern.SpeedMin, pattern.SpeedMax);

        // The nearer the marker is to an end, the likelier it turns back towards the middle.
        _direction = Util.RandomRange(0, GameDefine.ActionGaugeMax) < Marker.Position ? -1 : 1;

        var distance = Util.RandomRange(pattern.DistanceMin, pattern.DistanceMax);
        // Both marks are percentages of the distance, and the booster stretches only the first:
        // 200 at 30 percent with a booster of 0.5 puts it 200 * 0.3 * 1.5 = 90 ahead.
        _acceleratorPosition = Ahead(distance * pattern.Accelerator / 100 * (1 + Marker.Booster.Accelerator));
        _deceleratorPosition = Ahead(distance * pattern.Decelerator / 100);
        _goal = Ahead(distance);
    }

    /// <summary>
    /// Raises the speed evenly to the top over the first stretch. It ends at the mark or when the
    /// time is up, whichever comes first, so a ramp that falls short cannot hold the marker here.
    /// </summary>
    [AsyncMethodBuilder(typeof(PoolingAsyncValueTaskMethodBuilder))]
    private async ValueTask SpeedUpAsync(CancellationToken token)
    {
        // An even ramp averages half the top speed, hence the doubled time: 90 units at 300 take
        // 0.6 seconds. A stretch of zero gives zero, but then the loop is not entered and nothing
        // is divided by it.
        var duration = RampSeconds(Marker.Position, _acceleratorPosition);
        for (float elapsed = 0; IsShortOf(_acceleratorPosition) && elapsed < duration;)
        {
            // Time is added before the move, since a first step at speed zero would waste a frame.
            elapsed += Clock.DeltaTime;
            Move(_maxSpeed * MathF.Min(1, elapsed / duration));
            await Wait.NextFrame(token);
        }

        ChangeState(StateUniformVelocity);
    }

    /// <summary>
    /// Holds the top speed up to the slowing mark. If a boosted start has already carried the
    /// marker past it, the loop is skipped and slowing begins at once.
    /// </summary>
    [AsyncMethodBuilder(typeof(PoolingAsyncValueTaskMethodBuilder))]
    private async ValueTask CruiseAsync(CancellationToken token)
    {
        while (IsShortOf(_deceleratorPosition))
        {
            Move(_maxSpeed);
            await Wait.NextFrame(token);
        }

        ChangeState(StateDecelerator);
    }

    [AsyncMethodBuilder(typeof(PoolingAsyncValueTaskMethodBuilder))]
    private async ValueTask SlowDownAsync(CancellationToken token)
    {
        // Timed from the planned mark, not from where the marker is; if cruising overshot,
        // reaching the goal ends the loop early.
        var duration = RampSeconds(_deceleratorPosition, _goal);
        for (float elapsed = 0; IsShortOf(_goal) && elapsed < duration;)
        {
            Move(_maxSpeed * (1 - elapsed / duration));
            // Time is added after the move, so slowing starts from full speed and the factor stays
            // above zero.
            elapsed += Clock.DeltaTime;
            await Wait.NextFrame(token);
        }

        ChangeState(StateIdle);
    }

    /// <summary>
    /// Waits in rests, with a chance to move after each. The rest starts at zero, so the first
    /// chance normally comes in the first frame.
    /// </summary>
    [AsyncMethodBuilder(typeof(PoolingAsyncValueTaskMethodBuilder))]
    private async ValueTask RestAsync(CancellationToken token)
    {
        var wasCollided = Marker.IsCollided;
        float restLeft = 0, sinceForcedRoll = 0;
        while (true)
        {
            // Touching or losing the marker replaces the rest in progress, as the two cases have
            // different lengths.
            if (Marker.IsCollided != wasCollided)
            {
                wasCollided = Marker.IsCollided;
                restLeft = RollRest();
            }

            // Contact that comes and goes keeps restarting the rest, so now and then a roll is forced.
            restLeft -= Clock.DeltaTime;
            sinceForcedRoll += Clock.DeltaTime;
            if (sinceForcedRoll >= _settings.safeDelay)
                restLeft = sinceForcedRoll = 0;

            if (restLeft <= 0)
            {
                if (Util.RandomPercentage(_activeProbability))
                    break;

                restLeft = RollRest();
            }

            await Wait.NextFrame(token);
        }

        // Choose the move first: the next state reads the positions set here.
        NextPattern();
        ChangeState(StateAccelerator);
    }

    /// <summary>
    /// Loops until its token is cancelled: waits a random time, rolls, and on success hides the
    /// marker for another random time.
    /// </summary>
    private async Task HideNowAndThenAsync(Fish fish, CancellationToken token)
    {
        while (true)
        {
            await Wait.Seconds(Util.RandomRange(fish.StealthCheckMin, fish.StealthCheckMax, TimeStep), token);
            // The fish's value is in hundredths: 25 becomes 0.25.
            if (!Util.RandomPercentage(fish.StealthProbability * 0.01f))
                continue;

            SetHidden(true);
            await Wait.Seconds(Util.RandomRange(fish.StealthDurationMin, fish.StealthDurationMax, TimeStep), token);
            SetHidden(false);
        }
    }

    private void SetHidden(bool hidden)
    {
        // The flag changes at once, while the picture takes up to 0.3 seconds to follow.
        Marker.IsStealth = hidden;
        _targetAlpha = hidden ? 0 : 1;
    }

    /// <summary>
    /// With the default settings, contact gives a fixed 0.2 seconds; otherwise the rest is random
    /// between 0 and 1.
    /// </summary>
    private float RollRest() =>
        Marker.IsCollided ? _settings.delay2 : Util.RandomRange(_settings.delay1Range.X, _settings.delay1Range.Y, TimeStep);

    /// <summary>How long a steady change between standing still and top speed takes over a stretch of the bar.</summary>
    private float RampSeconds(float from, float to) => 2 * MathF.Abs(to - from) / _maxSpeed;

    /// <summary>
    /// Clamped with the pin's size in mind, so near an end the three positions may fall together
    /// and the move becomes short or empty.
    /// </summary>
    private float Ahead(float distance) => BarSpan.Clamp(Marker.Position + distance * _direction, Marker.FishPinSize);

    /// <summary>
    /// The sign makes one test serve both directions: heading down from 50 to 30 gives (30 - 50) *
    /// -1 = 20, still short; at 25 it gives -5, arrived.
    /// </summary>
    private bool IsShortOf(float target) => (target - Marker.Position) * _direction > 0;

    private void Move(float speed) => Marker.AddPosition(speed * _direction * Clock.DeltaTime);

    /// <summary>How long the marker rests between its chances to move again, in seconds.</summary>
    public sealed record Settings
    {
        /// <summary>The shortest (X) and longest (Y) rest out of contact.</summary>
        public Vector2 delay1Range = new(0, 1);

        /// <summary>The rest while the reel window touches it.</summary>
        public float delay2 = 0.2f;

        /// <summary>The longest it goes without a chance to move.</summary>
        public float safeDelay = 3;
    }
}
