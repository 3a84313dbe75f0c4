namespace Tidelark.Engine;

/// <summary>The landmarks of the drawing order.</summary>
public static class RenderQueue
{
    /// <summary>Drawn near to far.</summary>
    public const int Opaque = 1000;

    /// <summary>After the opaque world, so that only uncovered pixels are shaded.</summary>
    public const int Sky = 2000;

    /// <summary>From here on, drawn far to near.</summary>
    public const int Transparent = 3000;
}
