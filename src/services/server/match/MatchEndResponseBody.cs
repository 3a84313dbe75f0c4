namespace Tidelark.Services;

/// <summary>The server's receipt for the end of a match.</summary>
public sealed class MatchEndResponseBody : ServerReply<string>;
