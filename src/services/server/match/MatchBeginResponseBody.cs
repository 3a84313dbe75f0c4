namespace Tidelark.Services;

/// <summary>The server's receipt for the beginning of a match.</summary>
public sealed class MatchBeginResponseBody : ServerReply<string>;
