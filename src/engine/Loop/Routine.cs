namespace Tidelark.Engine;

/// <summary>A running frame-stepped routine. Another routine waits for it by yielding it, a task by awaiting it.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> _steps;
    private readonly Action _advance;
    private CancellationToken _token;

    internal Routine(IEnumerator<Wait> steps) => (_steps, _advance) = (steps, Advance);

    public bool IsDone { get; private set; }

    /// <summary>Runs a routine as a task, tied to no object. Its errors reach the caller.</summary>
    public static async Task RunAsync(IEnumerator<Wait> steps, CancellationToken token = default)
    {
        using (steps)
        {
            while (steps.MoveNext())
            {
                await steps.Current.OrUntil(token);
                token.ThrowIfCancellationRequested();
            }
        }
    }

    public void Stop() => IsDone = true;

    public Wait GetAwaiter() => this;

    internal void Advance()
    {
        while (!IsDone && MoveNext())
        {
            var wait = _steps.Current;
            _token = wait.Token;
            if (wait.Subject is Routine { IsDone: true })
                continue;
            wait.Enqueue(_advance, this);
            return;
        }

        IsDone = true;
    }

    private bool MoveNext()
    {
        try
        {
            return !_token.IsCancellationRequested && _steps.MoveNext();
        }
        catch (Exception error)
        {
            GameLog.Exception(error);
            return false;
        }
    }
}
