using System.Runtime.ExceptionServices;

namespace Tidelark.Engine;

/// <summary>The waiters of one step of the frame, resumed in the order in which they began to wait.</summary>
internal sealed class WaitQueue
{
    private readonly List<Entry> _entries = [];
    private ExceptionDispatchInfo? _failure;

    public int Count => _entries.Count;

    public void Add(Wait wait, Action continuation, Routine? waiter)
    {
        var due = wait.Duration + (wait.Kind == WaitKind.RealSeconds ? Clock.UnscaledTime : Clock.Time);
        _entries.Add(new Entry(wait, continuation, waiter, Clock.FrameCount, due));
    }

    public void Run()
    {
        var kept = 0;
        var count = _entries.Count;
        for (var i = 0; i < count; i++)
        {
            var entry = _entries[i];
            if (entry.Waiter is { IsDone: true })
                continue;
            try
            {
                if (ShouldResume(entry))
                    entry.Continuation();
                else
                    _entries[kept++] = entry;
            }
            catch (Exception error)
            {
                entry.Waiter?.Stop();
                GameLog.Exception(error);
            }

            _failure = null;
        }

        _entries.RemoveRange(kept, count - kept);
    }

    /// <summary>What the condition of the task being resumed threw. A wait is a value and cannot hold that itself.</summary>
    public ExceptionDispatchInfo? TakeFailure() => Interlocked.Exchange(ref _failure, null);

    private bool ShouldResume(in Entry entry)
    {
        try
        {
            return entry.IsOver;
        }
        catch (Exception error) when (entry.Waiter is null)
        {
            _failure = ExceptionDispatchInfo.Capture(error);
            return true;
        }
    }

    private readonly record struct Entry(Wait Wait, Action Continuation, Routine? Waiter, long Frame, double Due)
    {
        // Sums of frame times fall a hair short of round durations.
        private const double Slack = 1e-6;

        public bool IsOver => Wait.IsCompleted || Wait.Kind switch
        {
            WaitKind.LateUpdate => true,
            WaitKind.NextFrame => Clock.FrameCount > Frame,
            WaitKind.Seconds => Clock.FrameCount > Frame && Clock.Time + Slack >= Due,
            WaitKind.RealSeconds => Clock.FrameCount > Frame && Clock.UnscaledTime + Slack >= Due,
            _ => false,
        };
    }
}
