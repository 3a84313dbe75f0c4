namespace Tidelark.Engine;

/// <summary>A named picture for the interface. One of its pixels is one unit of the layout.</summary>
public sealed class Sprite(string name, Texture texture) : IDisposable
{
    public string Name => name;
    public Texture Texture => texture;

    /// <summary>The part of the texture shown, in pixels from its top left.</summary>
    public Rect Region { get; init; } = new(0, 0, texture.Width, texture.Height);

    /// <summary>The left, bottom, right and top margins that keep their size when the sprite is sliced.</summary>
    public Vector4 Border { get; init; }

    public Vector2 Size => Region.Size;

    /// <summary>The region in texture coordinates.</summary>
    public Rect Uv => new(Region.Min / texture.Size, Region.Size / texture.Size);

    public void Dispose() => texture.Dispose();
}
