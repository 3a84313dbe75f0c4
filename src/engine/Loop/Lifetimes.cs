namespace Tidelark.Engine;

/// <summary>Ties background work and subscriptions to the log and to their owners.</summary>
public static class Lifetimes
{
    static Lifetimes() => ProcessState.OnReset(() => TaskScheduler.UnobservedTaskException -= OnUnobserved);

    /// <summary>Lets a task run on unawaited. Its failure is logged; its cancellation is quiet.</summary>
    public static void Forget(this Task task)
    {
        if (!task.IsCompletedSuccessfully)
        {
            task.ContinueWith(
                static failed => LogEach(failed.Exception!),
                CancellationToken.None,
                TaskContinuationOptions.OnlyOnFaulted | TaskContinuationOptions.ExecuteSynchronously,
                TaskScheduler.Default);
        }
    }

    /// <summary>From now on, also logs the failure of a task that was simply dropped, once the collector finds it.</summary>
    public static void LogUnobservedFailures()
    {
        TaskScheduler.UnobservedTaskException -= OnUnobserved;
        TaskScheduler.UnobservedTaskException += OnUnobserved;
    }

    /// <summary>Disposes <paramref name="resource"/> when <paramref name="owner"/> is destroyed.</summary>
    public static T AddTo<T>(this T resource, Component owner)
        where T : IDisposable
    {
        owner.DestroyToken.UnsafeRegister(static state => ((IDisposable)state!).Dispose(), resource);
        return resource;
    }

    private static void OnUnobserved(object? sender, UnobservedTaskExceptionEventArgs failure) => LogEach(failure.Exception);

    private static void LogEach(AggregateException errors)
    {
        foreach (var error in errors.InnerExceptions)
            GameLog.Exception(error);
    }
}
