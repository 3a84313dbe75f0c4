namespace Tidelark.Services;

/// <summary>Milliseconds since the start of 1970 in UTC, as decimal text.</summary>
public sealed record ServerTimeData(string ts);
