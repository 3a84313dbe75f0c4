namespace Tidelark.Foundation;

/// <summary>How the player is signed in.</summary>
public enum LoginState
{
    None,
    Guest,
    PlatformAuth,
}
