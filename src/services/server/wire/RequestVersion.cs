namespace Tidelark.Services;

/// <summary>An app's description of itself in the version protocol.</summary>
/// <remarks>Kept on purpose: nothing in the game calls it.</remarks>
public sealed record RequestVersion(string bundleID, int platform, string version);
