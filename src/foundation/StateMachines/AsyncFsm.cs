using System.Reflection;

namespace Tidelark.Foundation;

/// <summary>A state machine whose states are its own methods that return a task. It runs while it is enabled.</summary>
/// <remarks>
/// Kept on purpose: nothing in the game calls it. There is no frame between two states, and a request for the running state
/// runs it again.
/// </remarks>
public abstract class AsyncFsm : StateMachineComponent<Func<Task>>
{
    private CancellationTokenSource? _running;

    /// <summary>Adds a method as the state of its name; the first method of a name stays.</summary>
    public void RegisterState(MethodInfo method) => AddState(method.Name, method.CreateDelegate<Func<Task>>(this));

    public void ChangeState(Func<Task> state) => Request(state.Method.Name);

    protected override void OnEnable()
    {
        ProcessCachedStates();
        ChangeState(Idle);
        _running = new CancellationTokenSource();
        RunAsync(_running.Token).Forget();
    }

    protected override void OnDisable()
    {
        IsExecuteState = false;
        EngineExtension.CancelSafe(ref _running);
    }

    /// <summary>The first state: waits, for a frame at least, until a change is requested.</summary>
    protected virtual Task Idle() => WaitForChangeAsync();

    protected virtual void ProcessCachedStates() => StateMethods.Of<Task>(this).ForEach(RegisterState);

    // Each enabling has its own token, so switching the machine off and on within one state leaves a single loop.
    private async Task RunAsync(CancellationToken token)
    {
        while (!token.IsCancellationRequested)
            await EnterPendingState()();
    }
}
