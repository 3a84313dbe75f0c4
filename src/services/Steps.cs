using System.Diagnostics.CodeAnalysis;

namespace Tidelark.Services;

/// <summary>Lets routines wait for work that is a task.</summary>
internal static class Steps
{
    public static IEnumerator<Wait> None()
    {
        yield break;
    }

    /// <summary>Starts the work and ends with it or its error. Stopping the routine lets the work run on.</summary>
    [SuppressMessage("ApiDesign", "RS0030", Justification = "The task has finished: this only rethrows its failure.")]
    public static IEnumerator<Wait> Of(Func<Task> work)
    {
        var task = work();
        while (!task.IsCompleted)
            yield return Wait.NextFrame();
        task.GetAwaiter().GetResult();
    }
}
