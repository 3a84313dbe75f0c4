using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tidelark.Foundation;

/// <summary>A state machine that runs one asynchronous body at a time, with a frame between two bodies.</summary>
/// <remarks>
/// A body repeats its step until its own condition ends or <c>IsExecuteState</c> turns false, and returns only once a next
/// state is pending or the machine has been stopped. A request for the running state is ignored. A body that changes state
/// often, as in a fight, should be an async method built with <see cref="PoolingAsyncValueTaskMethodBuilder"/>, so
/// that neither entering it nor leaving it allocates.
/// </remarks>
public abstract class ReactiveAsyncFsm : StateMachineComponent<Func<CancellationToken, ValueTask>>
{
    private static readonly SendOrPostCallback Resume = static continuation => ((Action)continuation!)();

    // Bodies whose end resumes the loop where they end, rather than through a post that the runtime allocates for.
    private readonly HashSet<Func<CancellationToken, ValueTask>> _pooledBodies = [];
    private CancellationTokenSource? _cts;

    /// <summary>Adds a state; the first body registered under a name stays.</summary>
    public void RegisterState(string stateName, Func<CancellationToken, ValueTask> body)
    {
        AddState(stateName, body);
        if (body.Method.GetCustomAttribute<AsyncMethodBuilderAttribute>()?.BuilderType == typeof(PoolingAsyncValueTaskMethodBuilder))
            _pooledBodies.Add(body);
    }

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
            var body = EnterPendingState();
            var running = body(token);
            if (running.IsCompleted || !_pooledBodies.Contains(body))
            {
                await running;
            }
            else
            {
                // A pooled body's end calls this loop back where the body ended; the loop then goes on from the queue
                // of the context that an ordinary await would have captured, just where the runtime's own post would
                // have brought it, with nothing allocated. A failure comes out there too.
                var context = SynchronizationContext.Current;
                try
                {
                    await new EndOf(running);
                }
                finally
                {
                    await new Post(context?.GetType() == typeof(SynchronizationContext) ? null : context);
                }
            }

            await Wait.NextFrame(token);
        }
    }

    /// <summary>
    /// Goes on where a pooled body ends, as awaiting it without its context would. Unlike that await, it is handed the
    /// loop's continuation as a delegate, which the runtime then makes once, at the loop's first await, as the machine
    /// starts; the post that follows would otherwise make it at the first change of state.
    /// </summary>
    private readonly struct EndOf(ValueTask body) : ICriticalNotifyCompletion
    {
        public bool IsCompleted => body.IsCompleted;

        public EndOf GetAwaiter() => this;

        [SuppressMessage("ApiDesign", "RS0030", Justification = "An awaiter's result is asked for once the body has ended.")]
        public void GetResult() => body.GetAwaiter().GetResult();

        public void OnCompleted(Action continuation) => body.ConfigureAwait(false).GetAwaiter().OnCompleted(continuation);

        public void UnsafeOnCompleted(Action continuation) =>
            body.ConfigureAwait(false).GetAwaiter().UnsafeOnCompleted(continuation);
    }

    /// <summary>Goes on from the context's queue, or at once where there is none.</summary>
    private readonly struct Post(SynchronizationContext? context) : ICriticalNotifyCompletion
    {
        public bool IsCompleted => context is null;

        public Post GetAwaiter() => this;

        public void GetResult()
        {
        }

        public void OnCompleted(Action continuation) => context!.Post(Resume, continuation);

        public void UnsafeOnCompleted(Action continuation) => context!.Post(Resume, continuation);
    }
}
