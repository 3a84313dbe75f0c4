namespace Tidelark.Engine;

/// <summary>
/// A change over time. It plays from the next update, takes its start value when it first moves, and ends with the scene
/// object of its target. Unless told otherwise it eases out quadratically, follows the time scale and is dropped when done.
/// </summary>
public abstract partial class Tween
{
    private readonly SceneObject? _owner;
    private Action? _completed;
    private TaskCompletionSource? _awaiters;
    private float _position;
    private float _delay;
    private int _loops = 1;
    private bool _isYoyo;
    private bool _isReversed;
    private bool _isBackwards;
    private bool _isUnscaled;
    private bool _isKeptAlive;
    private bool _hasStarted;
    private Ease _ease = Ease.OutQuad;

    /// <param name="target">The scene object, transform or component that the tween belongs to.</param>
    /// <param name="duration">The seconds of one loop.</param>
    protected Tween(object target, float duration)
    {
        (Target, Duration) = (target, duration);
        _owner = target as SceneObject ?? (target as Transform)?.Owner ?? (target as Component)?.Owner;
        FrameLoop.Current.Tweens.Add(this);
    }

    public object Target { get; }
    public float Duration { get; protected set; }
    public bool IsPlaying { get; private set; } = true;
    public bool IsAlive { get; private set; } = true;

    internal float TotalDuration => _loops < 0 ? float.PositiveInfinity : _delay + Duration * _loops;

    private bool IsAtEnd => _hasStarted && _position >= TotalDuration;

    public Tween SetEase(Ease ease) => With(ref _ease, ease);

    public Tween SetDelay(float seconds) => With(ref _delay, seconds);

    /// <summary>Plays that many times, or without end for a negative count; a yoyo plays every second loop backwards.</summary>
    public Tween SetLoops(int count, bool yoyo = false) => With(ref _loops, count).With(ref _isYoyo, yoyo);

    /// <summary>Runs on unscaled time.</summary>
    public Tween Unscaled() => With(ref _isUnscaled, true);

    /// <summary>Stays after its end, so that it can be restarted.</summary>
    public Tween KeepAlive() => With(ref _isKeptAlive, true);

    /// <summary>Plays from the given end state to the current one, and jumps to that end state at once.</summary>
    public Tween From()
    {
        _isReversed = true;
        Seek(0);
        return this;
    }

    public Tween OnComplete(Action action) => With(ref _completed, _completed + action);

    public void Play() => IsPlaying = IsAlive && (_isBackwards ? _position > 0 : !IsAtEnd);

    public void Pause() => IsPlaying = false;

    public void PlayForwards() => With(ref _isBackwards, false).Play();

    public void PlayBackwards() => With(ref _isBackwards, true).Play();

    public void Restart(bool includeDelay = true)
    {
        Rewind(includeDelay);
        IsPlaying = IsAlive;
    }

    /// <summary>Goes back to the start and stays there.</summary>
    public void Rewind(bool includeDelay = true)
    {
        (IsPlaying, _isBackwards, _position) = (false, false, includeDelay ? 0 : _delay);
        if (_hasStarted && IsAlive)
            Seek(_position);
    }

    /// <summary>Jumps to the end as if it had played there. An endless tween is left running.</summary>
    public void Complete()
    {
        if (!IsAlive || _loops < 0 || (IsAtEnd && !IsPlaying))
            return;
        Seek(TotalDuration);
        if (IsAlive)
            Finish();
    }

    /// <summary>Stops for good where it is. Whoever awaits it goes on.</summary>
    public void Kill()
    {
        IsAlive = IsPlaying = false;
        TakeAwaiters()?.TrySetResult();
    }

    /// <summary>Ends when the tween does. Cancelling kills the tween; the destruction of its object cancels the wait.</summary>
    public async Task WaitAsync(CancellationToken token = default)
    {
        if (!IsAlive || (IsAtEnd && !IsPlaying))
            return;
        var ended = (_awaiters ??= new TaskCompletionSource()).Task;
        using var registration = token.UnsafeRegister(static tween => ((Tween)tween!).Cancel(), this);
        await ended;
    }

    public System.Runtime.CompilerServices.TaskAwaiter GetAwaiter() => WaitAsync().GetAwaiter();

    internal void Update()
    {
        if (_owner is { IsDestroyed: true })
            Cancel();
        if (!IsPlaying)
            return;

        var step = _isUnscaled ? Clock.UnscaledDeltaTime : Clock.DeltaTime;
        var position = Math.Clamp(_position + (_isBackwards ? -step : step), 0, TotalDuration);
        if (_hasStarted && !_isYoyo && LoopAt(position) > LoopAt(_position))
            EndLoop();

        // Keeps an endless tween's position small enough for a float to count frames in.
        if (_loops < 0 && position - _delay >= 2 * Duration && Duration > 0)
            position = _delay + (position - _delay) % (2 * Duration);

        // Whatever the tween sets or calls may stop or rewind it.
        if (IsPlaying)
            Seek(position);
        if (!IsPlaying)
            return;
        if (_isBackwards && _position <= 0)
        {
            Pause();
            TakeAwaiters()?.TrySetResult();
        }
        else if (!_isBackwards && IsAtEnd)
        {
            Finish();
        }
    }

    /// <summary>Takes the tween off the frame loop, for a sequence to drive.</summary>
    internal void Adopt() => FrameLoop.Current.Tweens.Remove(this);

    internal void Seek(float position)
    {
        _position = position;
        if (position < _delay && !_hasStarted && !_isReversed)
            return;
        if (!_hasStarted)
            Start();
        _hasStarted = true;

        var (loops, loop) = (LoopsAt(position), LoopAt(position));
        var progress = _ease.At(_isYoyo && loop % 2 == 1 ? 1 - (loops - loop) : loops - loop);
        Apply(_isReversed ? 1 - progress : progress);
    }

    internal void RaiseCompleted() => _completed?.Invoke();

    /// <summary>Takes the start value.</summary>
    protected virtual void Start() { }

    /// <summary>Shows the eased progress, which some curves take a little outside 0..1.</summary>
    protected abstract void Apply(float progress);

    /// <summary>Runs when one loop gives way to the next, since a frame hardly ever lands on the very end of one.</summary>
    private protected virtual void EndLoop() { }

    private float LoopsAt(float position) =>
        position >= TotalDuration ? _loops : Duration > 0 ? Math.Max(0, position - _delay) / Duration : 0;

    private int LoopAt(float position) => position >= TotalDuration ? _loops - 1 : (int)LoopsAt(position);

    private void Finish()
    {
        IsPlaying = false;
        IsAlive &= _isKeptAlive;
        var awaiters = TakeAwaiters();
        try
        {
            RaiseCompleted();
        }
        finally
        {
            awaiters?.TrySetResult();
        }
    }

    private void Cancel()
    {
        IsAlive = IsPlaying = false;
        TakeAwaiters()?.TrySetCanceled();
    }

    private TaskCompletionSource? TakeAwaiters() => Interlocked.Exchange(ref _awaiters, null);

    private Tween With<T>(ref T field, T value)
    {
        field = value;
        return this;
    }
}
