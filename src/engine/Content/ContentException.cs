namespace Tidelark.Engine;

/// <summary>Content that is missing or cannot be read. The message names it.</summary>
public sealed class ContentException(string message, Exception? cause = null) : Exception(message, cause);
