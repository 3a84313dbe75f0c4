namespace Tidelark.Engine;

/// <summary>A picture: RGBA bytes with premultiplied alpha, top row first. Texture coordinate (0, 0) is its top left.</summary>
public class Texture(int width, int height, byte[] pixels) : GpuResource
{
    public Texture(int width, int height)
        : this(width, height, new byte[width * height * 4])
    {
    }

    public int Width => width;
    public int Height => height;
    public Vector2 Size => new(width, height);
    public byte[] Pixels => pixels;

    /// <summary>Whether coordinates outside 0..1 wrap around instead of holding the edge.</summary>
    public bool Repeats { get; set; }

    /// <summary>Turn this off for a texture that changes often or is never drawn smaller than it is.</summary>
    public bool HasMipmaps { get; set; } = true;

    /// <summary>
    /// Turn this off for a busy texture over much of the view: one level is half the work of two, and hides its seams.
    /// </summary>
    public bool BlendsMipmaps { get; set; } = true;

    public Color32 this[int x, int y]
    {
        get => Texels[y * width + x];
        set => Texels[y * width + x] = value;
    }

    private Span<Color32> Texels => System.Runtime.InteropServices.MemoryMarshal.Cast<byte, Color32>(pixels.AsSpan());

    /// <summary>The bilinear sample at a texture coordinate, holding the edges.</summary>
    public Color Sample(float u, float v)
    {
        var x = Math.Clamp(u * width - 0.5f, 0, width - 1);
        var y = Math.Clamp(v * height - 0.5f, 0, height - 1);
        var (left, top) = ((int)x, (int)y);
        var (right, bottom) = (Math.Min(left + 1, width - 1), Math.Min(top + 1, height - 1));
        return Color.Lerp(
            Color.Lerp(this[left, top], this[right, top], x - left),
            Color.Lerp(this[left, bottom], this[right, bottom], x - left),
            y - top);
    }
}
