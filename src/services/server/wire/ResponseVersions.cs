namespace Tidelark.Services;

/// <summary>The versions that are still in service, in the server's order.</summary>
public sealed class ResponseVersions : ServerReply<string[]>;
