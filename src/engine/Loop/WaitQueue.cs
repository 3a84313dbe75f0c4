namespace Tidelark.Engine;

/// <summary>The waiters of one step of the frame, resumed in the order in which they began to wait.</summary>
internal sealed class WaitQueue
{
    private readonly List<Entry> _entries = [];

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
                if (entry.IsOver)
                    entry.Continuation();
                else
                    _entries[kept++] = entry;
            }
            catch (Exception error)
            {
                GameLog.Exception(error);
            }
        }

        _entries.RemoveRange(kept, count - kept);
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
