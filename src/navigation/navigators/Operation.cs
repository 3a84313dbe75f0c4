using System.Runtime.ExceptionServices;

namespace Tidelark.Navigation;

/// <summary>
/// One navigator operation under way. It holds back the failure of a step until the end, so that a view's faulty hook
/// cannot leave other views half closed or the input locked.
/// </summary>
internal sealed class Operation
{
    private ExceptionDispatchInfo? _failure;

    /// <summary>The view that is told when the transition is over.</summary>
    public ViewController? Opened { get; set; }

    /// <summary>The view that is told when its pop is complete.</summary>
    public ViewController? Closed { get; set; }

    public void Try(Action step)
    {
        try
        {
            step();
        }
        catch (Exception error)
        {
            Fail(error);
        }
    }

    /// <returns>Whether the step succeeded.</returns>
    public async Task<bool> TryAsync(Func<Task> step)
    {
        try
        {
            await step();
            return true;
        }
        catch (Exception error)
        {
            Fail(error);
            return false;
        }
    }

    public void CompletePop() => Try(() => Closed?.PopComplete());

    public void ThrowIfFailed() => _failure?.Throw();

    // The caller gets the first failure; later ones can only be logged.
    private void Fail(Exception error)
    {
        if (_failure is null)
            _failure = ExceptionDispatchInfo.Capture(error);
        else if (error is not OperationCanceledException)
            GameLog.Exception(error);
    }
}
