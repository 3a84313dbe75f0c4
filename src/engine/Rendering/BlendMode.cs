namespace Tidelark.Engine;

/// <summary>How a shader's output, whose alpha is premultiplied, meets the picture.</summary>
public enum BlendMode
{
    Opaque,
    Alpha,
    Additive,
}
