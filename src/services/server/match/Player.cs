namespace Tidelark.Services;

/// <summary>Who played, in a match report.</summary>
public sealed record Player(ulong vantorID, string country, string displayName)
{
    public static Player Of(VantorMatchDesc match) => new(match.playerId, match.playerCountry, match.playerDisplayName);
}
