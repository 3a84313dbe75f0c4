namespace Tidelark.Foundation;

// The safe helpers do nothing when there is nothing to do, so callers need not test first.
public static partial class EngineExtension
{
    public static void CallSafe(this Action? action) => action?.Invoke();

    public static void CallSafe<T1>(this Action<T1>? action, T1 a) => action?.Invoke(a);

    public static void CallSafe<T1, T2>(this Action<T1, T2>? action, T1 a, T2 b) => action?.Invoke(a, b);

    public static void CallSafe<T1, T2, T3>(this Action<T1, T2, T3>? action, T1 a, T2 b, T3 c) => action?.Invoke(a, b, c);

    public static void CallSafe<T1, T2, T3, T4>(this Action<T1, T2, T3, T4>? action, T1 a, T2 b, T3 c, T4 d) =>
        action?.Invoke(a, b, c, d);

    public static TR? CallSafe<TR>(this Func<TR>? function) => function is null ? default : function();

    public static TR? CallSafe<T1, TR>(this Func<T1, TR>? function, T1 a) => function is null ? default : function(a);

    public static TR? CallSafe<T1, T2, TR>(this Func<T1, T2, TR>? function, T1 a, T2 b) =>
        function is null ? default : function(a, b);

    public static TR? CallSafe<T1, T2, T3, TR>(this Func<T1, T2, T3, TR>? function, T1 a, T2 b, T3 c) =>
        function is null ? default : function(a, b, c);

    public static TR? CallSafe<T1, T2, T3, T4, TR>(this Func<T1, T2, T3, T4, TR>? function, T1 a, T2 b, T3 c, T4 d) =>
        function is null ? default : function(a, b, c, d);

    public static void DisposeSafe(this IDisposable? disposable) => disposable?.Dispose();

    /// <summary>Cancels, disposes and forgets the source.</summary>
    public static void CancelSafe(ref CancellationTokenSource? source)
    {
        // Forgotten first: whatever the cancellation wakes up may put a new source in its place.
        using var old = source;
        source = null;
        old?.Cancel();
    }

    /// <summary>Starts the routine in place of the one that <paramref name="holder"/> refers to.</summary>
    public static Routine StartRoutineSafe(this Component host, ref Routine? holder, IEnumerator<Wait> routine)
    {
        holder.StopRoutineSafe(host);
        return holder = host.StartRoutine(routine);
    }

    public static void StopRoutineSafe(this Routine? routine, Component host) => routine?.Stop();
}
