namespace Tidelark.Services;

/// <summary>A match on the partner's tournament platform, as the caller knows it.</summary>
public sealed class VantorMatchDesc
{
    public ulong matchId;
    public ulong playerId;
    public string playerCountry = "";
    public string playerDisplayName = "";
    public string matchType = "";
    public bool matchIsCash;
    public int matchEntryPoint;
    public float matchEntryCash;
    public bool isSandbox;
}
