namespace Tidelark.Engine;

/// <summary>How a shader's output, whose alpha is premultiplied, meets the picture.</summary>
public enum BlendMode
{
    Opaque,
    Alpha,
    Additive,
}

/// <summary>Which side of a triangle is left out.</summary>
public enum CullMode
{
    Back,
    Front,
    None,
}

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
