namespace Tidelark.Services;

/// <summary>The older list of promoted apps.</summary>
public sealed class ResponseCPList : ServerReply<CPAppsData>;
