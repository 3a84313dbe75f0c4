namespace Tidelark.Services;

/// <summary>The apps of the older promotion, in the server's order.</summary>
public sealed record CPAppsData(List<CPAppDescription?>? apps);
