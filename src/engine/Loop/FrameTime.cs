/*
 * Lets stream timers follow Clock instead of the system's time, either scaled or unscaled.
 * CreateTimer registers a FrameTimer with the loop's Streams, and on each run the timer compares
 * its due time with the current timestamp, so a callback comes on the first run at or past that
 * time.
 */
using R3;

namespace Tidelark.Engine;

/// <summary>Time as the frame loop counts it, for the timers of streams. They tick on the main thread.</summary>
public sealed class FrameTime : TimeProvider
{
    private readonly bool _isScaled;

    private FrameTime(bool isScaled) => _isScaled = isScaled;

    /// <summary>Game time, which streams use unless told otherwise.</summary>
    public static FrameTime Scaled { get; } = new(isScaled: true);

    public static FrameTime Unscaled { get; } = new(isScaled: false);

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    /// <summary>
    /// Timestamps count TimeSpan ticks, so a due time or period adds to them directly: 1.5 s reads
    /// as 15,000,000.
    /// </summary>
    public override long GetTimestamp() => (long)((_isScaled ? Clock.Time : Clock.UnscaledTime) * TimeSpan.TicksPerSecond);

    public override DateTimeOffset GetUtcNow() => Clock.UtcNow;

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = new FrameTimer(this, callback, state);
        timer.Change(dueTime, period);
        FrameLoop.Current.Streams.Register(timer);
        return timer;
    }

    private sealed class FrameTimer(FrameTime time, TimerCallback callback, object? state) : ITimer, IFrameRunnerWorkItem
    {
        private long _due;
        private long _period;
        private bool _isDisposed;

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            // A negative due time, such as Timeout.InfiniteTimeSpan, parks the timer until the
            // next Change.
            _due = dueTime < TimeSpan.Zero ? long.MaxValue : time.GetTimestamp() + dueTime.Ticks;
            _period = period.Ticks;
            return !_isDisposed;
        }

        public bool MoveNext(long frameCount)
        {
            var now = time.GetTimestamp();
            // With a period of 10, a timer due at 10 but reached at 37 calls back once and is next
            // due at 37 + 10 - 7 = 40.
            if (!_isDisposed && now >= _due)
            {
                // Ticks missed in a stall are dropped, and the rest keep their beat.
                _due = _period > 0 ? now + _period - (now - _due) % _period : long.MaxValue;
                // The next due time is already set, so a Change made inside the callback stands.
                callback(state);
            }

            return !_isDisposed;
        }

        public void Dispose() => _isDisposed = true;

        public ValueTask DisposeAsync()
        {
            Dispose();
            return ValueTask.CompletedTask;
        }
    }
}
