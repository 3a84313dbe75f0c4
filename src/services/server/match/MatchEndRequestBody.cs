namespace Tidelark.Services;

/// <summary>Reports how a match ended.</summary>
public sealed record MatchEndRequestBody(ulong matchID, Player player, Tournament tournament, int score, int playTime);
