namespace Tidelark.Engine;

/// <summary>The drawing surface in pixels, with its origin at the lower left.</summary>
public static class Screen
{
    public const float StandardDpi = 96f;

    public static int Width { get; private set; } = 540;
    public static int Height { get; private set; } = 960;
    public static float Dpi { get; private set; } = StandardDpi;
    public static Vector2 Size => new(Width, Height);

    /// <summary>The part that no notch or system bar covers; all of it in a window.</summary>
    public static Rect SafeArea { get; set; } = new(0, 0, Width, Height);

    internal static void Set(int width, int height, float dpi)
    {
        (Width, Height, Dpi) = (Math.Max(1, width), Math.Max(1, height), dpi);
        SafeArea = new Rect(0, 0, Width, Height);
    }
}
