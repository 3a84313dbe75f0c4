namespace Tidelark.Engine;

/// <summary>The log, which the machine keeps and components may watch.</summary>
public static class GameLog
{
    static GameLog() => ProcessState.OnReset(() => Received = null);

    /// <summary>Raised on the main thread, whichever thread wrote the entry.</summary>
    public static event Action<LogEntry>? Received;

    public static void Info(string message) => Write(new LogEntry(LogType.Log, message));

    public static void Warning(string message) => Write(new LogEntry(LogType.Warning, message));

    public static void Error(string message) => Write(new LogEntry(LogType.Error, message));

    /// <summary>Logs a failure. A cancellation is none, and passes quietly.</summary>
    public static void Exception(Exception error)
    {
        if (error is not OperationCanceledException)
            Write(EntryFor(error));
    }

    private static void Write(LogEntry entry)
    {
        App.Machine.Log(entry);
        var context = FrameLoop.Current.Context;
        if (context.IsOnMainThread)
            Announce(entry);
        else
            context.Post(static state => Announce((LogEntry)state!), entry);
    }

    private static void Announce(LogEntry entry)
    {
        try
        {
            Received?.Invoke(entry);
        }
        catch (Exception error)
        {
            // The log is written from the handlers that keep a frame going, so it must never throw in its turn.
            App.Machine.Log(EntryFor(error));
        }
    }

    private static LogEntry EntryFor(Exception error) =>
        new(LogType.Exception, $"{error.GetType().Name}: {error.Message}", error.ToString());
}
