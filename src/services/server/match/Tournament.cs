namespace Tidelark.Services;

/// <summary>What was played for, in a match report.</summary>
public sealed record Tournament(string type, bool isCash, int entryPoint, float entryCash)
{
    public static Tournament Of(VantorMatchDesc match) =>
        new(match.matchType, match.matchIsCash, match.matchEntryPoint, match.matchEntryCash);
}
