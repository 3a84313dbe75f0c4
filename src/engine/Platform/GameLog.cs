namespace Tidelark.Engine;

/// <summary>The log, which the machine keeps and components may watch.</summary>
public static class GameLog
{
    static GameLog() => ProcessState.OnReset(() => Received = null);

    public static event Action<LogEntry>? Received;

    public static void Info(string message) => Write(new LogEntry(LogType.Log, message));

    public static void Warning(string message) => Write(new LogEntry(LogType.Warning, message));

    public static void Error(string message) => Write(new LogEntry(LogType.Error, message));

    /// <summary>Logs a failure. A cancellation is none, and passes quietly.</summary>
    public static void Exception(Exception error)
    {
        if (error is not OperationCanceledException)
            Write(new LogEntry(LogType.Exception, $"{error.GetType().Name}: {error.Message}", error.ToString()));
    }

    private static void Write(LogEntry entry)
    {
        App.Machine.Log(entry);
        Received?.Invoke(entry);
    }
}
