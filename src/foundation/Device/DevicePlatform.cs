namespace Tidelark.Foundation;

/// <summary>The kinds of system the game can find itself on.</summary>
public enum DevicePlatform
{
    Linux,
    Windows,
    MacOS,
    Android,
    IPhone,
}
