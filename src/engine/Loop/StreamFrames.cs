/*
 * Holds the registered work items and, on each Run, steps them in order of registration, dropping
 * those that finish or throw.
 */
using R3;

namespace Tidelark.Engine;

/// <summary>Drives the per-frame streams and the timers of the streams library.</summary>
internal sealed class StreamFrames : FrameProvider
{
    private readonly LiveList<IFrameRunnerWorkItem> _work = new();

    public int Count => _work.Count;

    public override long GetFrameCount() => Clock.FrameCount;

    public override void Register(IFrameRunnerWorkItem callback) => _work.Add(callback);

    public void Run()
    {
        for (int i = 0, count = _work.Count; i < count; i++)
        {
            try
            {
                if (_work[i]!.MoveNext(Clock.FrameCount))
                    continue;
            }
            catch (Exception error)
            {
                GameLog.Exception(error);
            }

            // Reached when MoveNext returns false or throws; removal only empties the slot, so
            // later indices hold until Compact.
            _work.RemoveAt(i);
        }

        _work.Compact();
    }
}
