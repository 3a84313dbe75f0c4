/*
 * Puts a bracketed tag before each message and hands it to GameLog at one of three levels. An
 * exception makes two entries: the tagged message first, then the exception itself without the
 * tag.
 */
namespace Tidelark.Foundation;

/// <summary>Writes to the game log under a tag in square brackets.</summary>
public static class Log
{
    public static string GetHeader(string tag) => $"[{tag}] ";

    public static void Verbose(string tag, string message) => GameLog.Info(GetHeader(tag) + message);

    public static void Warning(string tag, string message) => GameLog.Warning(GetHeader(tag) + message);

    public static void Error(string tag, string message) => GameLog.Error(GetHeader(tag) + message);

    public static void ErrorException(string tag, string message, Exception exception)
    {
        Error(tag, message);
        GameLog.Exception(exception);
    }
}
