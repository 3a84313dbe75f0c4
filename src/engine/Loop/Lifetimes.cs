namespace Tidelark.Engine;

/// <summary>Ties background work and subscriptions to the log and to their owners.</summary>
public static class Lifetimes
{
    /// <summary>Lets a task run on unawaited. Its failure is logged; its cancellation is quiet.</summary>
    public static void Forget(this Task task)
    {
        if (!task.IsCompletedSuccessfully)
        {
            task.ContinueWith(
                static failed => GameLog.Exception(failed.Exception!.InnerException!),
                CancellationToken.None,
                TaskContinuationOptions.OnlyOnFaulted | TaskContinuationOptions.ExecuteSynchronously,
                TaskScheduler.Default);
        }
    }

    /// <summary>Disposes <paramref name="resource"/> when <paramref name="owner"/> is destroyed.</summary>
    public static T AddTo<T>(this T resource, Component owner)
        where T : IDisposable
    {
        owner.DestroyToken.UnsafeRegister(static state => ((IDisposable)state!).Dispose(), resource);
        return resource;
    }
}
