/*
 * Carries one log message from GameLog to its readers.
 */
namespace Tidelark.Engine;

/// <summary>One line of the log.</summary>
public readonly record struct LogEntry(LogType Type, string Message, string StackTrace = "")
{
    /// <summary>
    /// Relies on the order of LogType, so Assert and Exception count too.
    /// </summary>
    public bool IsError => Type >= LogType.Error;

    public override string ToString() => StackTrace.Length == 0 ? $"{Type}: {Message}" : $"{Type}: {Message}\n{StackTrace}";
}
