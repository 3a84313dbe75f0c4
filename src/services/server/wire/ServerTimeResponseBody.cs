namespace Tidelark.Services;

/// <summary>The server's clock.</summary>
public sealed class ServerTimeResponseBody : ServerReply<ServerTimeData>;
