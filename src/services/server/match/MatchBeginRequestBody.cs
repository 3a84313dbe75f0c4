namespace Tidelark.Services;

/// <summary>Reports that a match has begun.</summary>
public sealed record MatchBeginRequestBody(ulong matchID, Player player, Tournament tournament);
