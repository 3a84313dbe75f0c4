namespace Tidelark.Foundation;

/// <summary>The resolution that a canvas is laid out for on one platform, and how it meets the screen.</summary>
/// <remarks>Kept on purpose: nothing in the game calls it.</remarks>
public sealed record PlatformScaler(int Width, int Height, ScreenMatchMode MatchMode = ScreenMatchMode.Expand);
