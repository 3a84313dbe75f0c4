namespace Tidelark.Services;

/// <summary>An app's description of itself in the version protocol.</summary>
public sealed record RequestVersion(string bundleID, int platform, string version);
