namespace Tidelark.Services;

/// <summary>Asks for the older list of promoted apps.</summary>
public sealed record RequestCPList(int count);
