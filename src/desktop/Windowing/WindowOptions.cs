namespace Tidelark.Desktop;

/// <summary>How the window opens. The defaults are the player's; tools ask for an exact size.</summary>
public sealed record WindowOptions
{
    /// <summary>The size in pixels. When unset, the window is 9:16 and fits the screen.</summary>
    public (int Width, int Height)? Size { get; init; }

    /// <summary>For tools that only draw into render textures.</summary>
    public bool Hidden { get; init; }

    /// <summary>Whether showing a frame waits for the display.</summary>
    public bool VerticalSync { get; init; } = true;
}
