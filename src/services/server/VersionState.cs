namespace Tidelark.Services;

/// <summary>How this build stands against the server's list of released versions.</summary>
public enum VersionState
{
    None = 0,
    Error = 1,
    HigherThanServer = 2,
    Equal = 3,
    RequireUpdate = 4,
    RequireForceUpdate = 5,
}
