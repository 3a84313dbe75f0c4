namespace Tidelark.Engine;

/// <summary>A picture: RGBA bytes with premultiplied alpha, top row first. Texture coordinate (0, 0) is its top left.</summary>
public class Texture(int width, int height, byte[] pixels) : GpuResource
{
    private byte[]? _pixels = pixels;
    private Func<byte[]>? _reread;
    private PixelArea? _changedArea;
    private int _areaStart;
    private int _areaVersion;
    private (int Version, bool IsOpaque)? _opacity;

    public Texture(int width, int height)
        : this(width, height, new byte[width * height * 4])
    {
    }

    /// <summary>
    /// A picture that can be read again from where it came from, so that its pixels may be let go once the renderer holds
    /// them. <paramref name="reread"/> gives the same pixels again.
    /// </summary>
    public Texture(int width, int height, byte[] pixels, Func<byte[]> reread)
        : this(width, height, pixels) => _reread = reread;

    public int Width => width;
    public int Height => height;
    public Vector2 Size => new(width, height);

    /// <summary>The pixels, read again first if they were let go.</summary>
    public byte[] Pixels => _pixels ??= Reread();

    /// <summary>Whether the pixels are in memory now, rather than to be read again when asked for.</summary>
    public bool HoldsPixels => _pixels is not null;

    /// <summary>
    /// Lets the pixels go when they can be read again and have not been changed since they were read; asking for them later
    /// reads them again. The renderer calls this once it holds its own copy.
    /// </summary>
    public bool ReleasePixels()
    {
        if (_reread is null || Version != 0)
            return false;

        // Known before the pixels go, so that asking does not read the file again.
        _ = IsOpaque;
        _pixels = null;
        return true;
    }

    /// <summary>Whether every pixel hides what is under it. Worked out once for each version of the pixels.</summary>
    public bool IsOpaque
    {
        get
        {
            if (_opacity is not { } known || known.Version != Version)
                _opacity = known = (Version, Pixels.Length == width * height * 4 && AllOpaque(Texels));
            return known.IsOpaque;
        }
    }

    /// <summary>Whether coordinates outside 0..1 wrap around instead of holding the edge.</summary>
    public bool Repeats { get; set; }

    /// <summary>Turn this off for a texture that changes often or is never drawn smaller than it is.</summary>
    public bool HasMipmaps { get; set; } = true;

    /// <summary>
    /// Turn this off for a busy texture over much of the view: one level is half the work of two, and hides its seams.
    /// </summary>
    public bool BlendsMipmaps { get; set; } = true;

    /// <summary>
    /// Marks a rectangle of pixels as changed, so that the renderer may send just that part. Changes add up until the
    /// renderer takes them.
    /// </summary>
    public void MarkChanged(int left, int top, int width, int height)
    {
        var area = new PixelArea(left, top, left + width, top + height);
        if (_changedArea is { } earlier && _areaVersion == Version)
            area = earlier.Union(area);
        else
            _areaStart = Version;
        MarkChanged();
        (_changedArea, _areaVersion) = (area, Version);
    }

    /// <summary>
    /// The pixels that have changed since <paramref name="version"/>, when those are all marked by area; otherwise false, and
    /// the whole texture is to be sent. Either way the marks are taken, and count from now on.
    /// </summary>
    public bool TakeChangedArea(int? version, out PixelArea area)
    {
        area = _changedArea ?? default;
        var isPartial = _changedArea is not null && version == _areaStart && _areaVersion == Version;
        _changedArea = null;
        return isPartial;
    }

    public Color32 this[int x, int y]
    {
        get => Texels[y * width + x];
        set
        {
            Texels[y * width + x] = value;

            // The source no longer holds these pixels.
            (_reread, _opacity) = (null, null);
        }
    }

    private Span<Color32> Texels => System.Runtime.InteropServices.MemoryMarshal.Cast<byte, Color32>(Pixels.AsSpan());

    private static bool AllOpaque(ReadOnlySpan<Color32> texels)
    {
        foreach (var texel in texels)
        {
            if (texel.A != 255)
                return false;
        }

        return true;
    }

    private byte[] Reread()
    {
        var pixels = _reread!();
        if (pixels.Length != width * height * 4)
        {
            throw new InvalidOperationException(
                $"A {width} x {height} picture was read again as {pixels.Length} bytes; its source has changed since.");
        }

        return pixels;
    }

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

/// <summary>A rectangle of whole pixels, from its top left to just past its bottom right.</summary>
public readonly record struct PixelArea(int Left, int Top, int Right, int Bottom)
{
    public int Width => Right - Left;
    public int Height => Bottom - Top;

    public PixelArea Union(PixelArea other) =>
        new(Math.Min(Left, other.Left), Math.Min(Top, other.Top), Math.Max(Right, other.Right), Math.Max(Bottom, other.Bottom));
}
