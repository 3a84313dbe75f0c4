using System.Collections.Concurrent;

namespace Tidelark.Engine;

/// <summary>Brings every continuation back to the frame loop, whichever thread finished the work.</summary>
internal sealed class MainThreadContext : SynchronizationContext
{
    // Work that posts itself again and again must not hold up the frame.
    private const int MostPerPump = 1000;

    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = new();
    private int _threadId = Environment.CurrentManagedThreadId;

    public bool IsOnMainThread => _threadId == Environment.CurrentManagedThreadId;

    public override void Post(SendOrPostCallback d, object? state) => _posted.Enqueue((d, state));

    public override void Send(SendOrPostCallback d, object? state) =>
        throw new NotSupportedException("Nothing may block on the frame loop.");

    public override SynchronizationContext CreateCopy() => this;

    public void Pump()
    {
        _threadId = Environment.CurrentManagedThreadId;
        for (var i = 0; i < MostPerPump && _posted.TryDequeue(out var work); i++)
        {
            try
            {
                work.Callback(work.State);
            }
            catch (Exception error)
            {
                GameLog.Exception(error);
            }
        }
    }
}
