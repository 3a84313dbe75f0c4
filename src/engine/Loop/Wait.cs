using System.Runtime.CompilerServices;

namespace Tidelark.Engine;

/// <summary>
/// Something to wait for on the frame loop: await it in a task or yield it from a routine. Waiting allocates nothing.
/// A cancelled token ends an await with the cancellation error when the loop next looks at it.
/// </summary>
public readonly struct Wait : ICriticalNotifyCompletion
{
    private Wait(WaitKind kind, CancellationToken token, float duration = 0, object? subject = null) =>
        (Kind, Token, Duration, Subject) = (kind, token, duration, subject);

    public bool IsCompleted => Token.IsCancellationRequested || IsConditionMet;

    internal WaitKind Kind { get; }
    internal CancellationToken Token { get; }
    internal float Duration { get; }
    internal object? Subject { get; }

    internal bool IsConditionMet => Kind switch
    {
        WaitKind.Until => ((Func<bool>)Subject!)(),
        WaitKind.While => !((Func<bool>)Subject!)(),
        WaitKind.Routine => ((Routine)Subject!).IsDone,
        _ => false,
    };

    private WaitQueue Queue => Kind == WaitKind.LateUpdate ? FrameLoop.Current.LateWaits : FrameLoop.Current.UpdateWaits;

    /// <summary>Until the routine has ended or been stopped.</summary>
    public static implicit operator Wait(Routine routine) => new(WaitKind.Routine, default, subject: routine);

    /// <summary>Until the update step of the next frame.</summary>
    public static Wait NextFrame(CancellationToken token = default) => new(WaitKind.NextFrame, token);

    /// <summary>Until the coming late update is over: this frame's, unless that has begun to resume its waiters.</summary>
    public static Wait LateUpdate(CancellationToken token = default) => new(WaitKind.LateUpdate, token);

    /// <summary>For a span of game time, which follows the time scale.</summary>
    public static Wait Seconds(float seconds, CancellationToken token = default) => new(WaitKind.Seconds, token, seconds);

    /// <summary>For a span of unscaled time.</summary>
    public static Wait RealSeconds(float seconds, CancellationToken token = default) => new(WaitKind.RealSeconds, token, seconds);

    /// <summary>
    /// Tests once a frame. An await whose condition already holds does not wait at all. A condition that throws fails the
    /// awaiting task, or ends the routine.
    /// </summary>
    public static Wait Until(Func<bool> condition, CancellationToken token = default) => new(WaitKind.Until, token, 0, condition);

    public static Wait While(Func<bool> condition, CancellationToken token = default) => new(WaitKind.While, token, 0, condition);

    public Wait GetAwaiter() => this;

    public void GetResult()
    {
        if (Subject is not null)
            Queue.TakeFailure()?.Throw();
        Token.ThrowIfCancellationRequested();
    }

    public void OnCompleted(Action continuation) => Enqueue(continuation, null);

    public void UnsafeOnCompleted(Action continuation) => Enqueue(continuation, null);

    internal void Enqueue(Action continuation, Routine? waiter) => Queue.Add(this, continuation, waiter);

    /// <summary>The same wait, ended by <paramref name="token"/> unless it has a token of its own.</summary>
    internal Wait OrUntil(CancellationToken token) => Token.CanBeCanceled ? this : new(Kind, token, Duration, Subject);
}
