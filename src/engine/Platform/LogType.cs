namespace Tidelark.Engine;

/// <summary>How grave a log entry is.</summary>
public enum LogType
{
    Log,
    Warning,
    Error,
    Assert,
    Exception,
}
