using System.Runtime.CompilerServices;

namespace Tidelark.Foundation;

/// <summary>A state machine that runs one asynchronous body at a time, with a frame between two bodies.</summary>
/// <remarks>
/// A body repeats its step until its own condition ends or <c>IsExecuteState</c> turns false, and returns only once a next
/// state is pending or the machine has been stopped. A request for the running state is ignored. A body that changes state
/// often, as in a fight, should be an async method built with <see cref="PoolingAsyncValueTaskMethodBuilder"/>, so
/// that entering it allocates nothing.
/// </remarks>
public abstract class ReactiveAsyncFsm : StateMachineComponent<Func<CancellationToken, ValueTask>>
{
    private CancellationTokenSource? _cts;

    /// <summary>Adds a state; the first body registered under a name stays.</summary>
    public void RegisterState(string stateName, Func<CancellationToken, ValueTask> body) => AddState(stateName, body);

    /// <summary>Starts afresh, also while running. The first body has begun by the time this returns.</summary>
    public void StartFsm(string initState)
    {
        EngineExtension.CancelSafe(ref _cts);
        _cts = new CancellationTokenSource();
        ForgetCurrentState();
        ChangeState(initState);
        RunAsync(_cts.Token).Forget();
    }

    public void StopFsm()
    {
        IsExecuteState = false;
        EngineExtension.CancelSafe(ref _cts);
    }

    protected override void OnTeardown() => StopFsm();

    /// <summary>A ready-made body that waits, for a frame at least, until a change is requested or the machine stops.</summary>
    protected virtual Task Idle() => WaitForChangeAsync();

    private protected override void Request(string newState)
    {
        if (newState != GetCurrentState())
            base.Request(newState);
    }

    private async Task RunAsync(CancellationToken token)
    {
        while (!token.IsCancellationRequested)
        {
            await EnterPendingState()(token);
            await Wait.NextFrame(token);
        }
    }
}
