namespace Tidelark.Services;

/// <summary>The versions that are still in service, in the server's order, as far as they are read.</summary>
public sealed class ResponseVersions : ServerReply<ReleasedVersions>;
