namespace Tidelark.Engine;

/// <summary>
/// The one place where static state is reset. A type that has to be static registers its reset in its static
/// constructor, so that a second host in the same process starts as clean as a new process would.
/// </summary>
public static class ProcessState
{
    private static readonly List<Action> Resets = [];

    public static void OnReset(Action reset)
    {
        lock (Resets)
            Resets.Add(reset);
    }

    internal static void Reset()
    {
        // A reset may run another type's static constructor and so lengthen the list.
        for (var i = 0; i < Resets.Count; i++)
            Resets[i]();
    }
}
