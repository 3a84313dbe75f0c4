using System.Runtime.InteropServices;

namespace Tidelark.Engine;

/// <summary>A picture: RGBA bytes with premultiplied alpha, top row first. Texture coordinate (0, 0) is its top left.</summary>
public class Texture(int width, int height, byte[] pixels) : GpuResource
{
    /// <summary>The side of the squares of pixels whose opacity <see cref="IsOpaqueWithin"/> knows.</summary>
    public const int OpacitySquare = 8;

    private byte[]? _pixels = pixels;
    private Func<byte[]>? _reread;
    private PixelArea? _changedArea;
    private int _areaStart;
    private int _areaVersion;
    private (int Version, bool IsOpaque)? _opacity;
    private (int Version, ulong[] Squares)? _opaqueSquares;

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
        _ = OpaqueSquares;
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

    /// <summary>
    /// Whether every pixel in the area, held to the picture's edges, hides what is under it. That is known by squares of
    /// <see cref="OpacitySquare"/> pixels, so an area that takes in part of a square with a clear pixel in it is not opaque.
    /// Worked out once for each version of the pixels, like <see cref="IsOpaque"/>.
    /// </summary>
    public bool IsOpaqueWithin(PixelArea area)
    {
        if (IsOpaque)
            return true;

        // Past an edge, a read takes the edge's pixels.
        var (left, top) = (Math.Clamp(area.Left, 0, width - 1), Math.Clamp(area.Top, 0, height - 1));
        var (right, bottom) = (Math.Clamp(area.Right, left + 1, width), Math.Clamp(area.Bottom, top + 1, height));
        var (squares, across) = (OpaqueSquares, SquaresAlong(width));
        for (var row = top / OpacitySquare; row <= (bottom - 1) / OpacitySquare; row++)
        {
            for (var column = left / OpacitySquare; column <= (right - 1) / OpacitySquare; column++)
            {
                var square = row * across + column;
                if ((squares[square >> 6] & 1UL << (square & 63)) == 0)
                    return false;
            }
        }

        return true;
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
            (_reread, _opacity, _opaqueSquares) = (null, null, null);
        }
    }

    private Span<Color32> Texels => MemoryMarshal.Cast<byte, Color32>(Pixels.AsSpan());

    // A bit for each square of pixels, row by row: set where all of its pixels are opaque.
    private ulong[] OpaqueSquares
    {
        get
        {
            if (_opaqueSquares is not { } known || known.Version != Version)
                _opaqueSquares = known = (Version, FindOpaqueSquares());
            return known.Squares;
        }
    }

    private static int SquaresAlong(int length) => (length + OpacitySquare - 1) / OpacitySquare;

    private ulong[] FindOpaqueSquares()
    {
        var (across, down) = (SquaresAlong(width), SquaresAlong(height));
        var squares = new ulong[(across * down + 63) / 64];
        var pixels = Pixels;
        if (pixels.Length != width * height * 4)
            return squares;

        // Two pixels to a ulong, so a whole square's row is four of them, and-ed together with the alpha bytes' bits.
        var alphaBits = BitConverter.IsLittleEndian ? 0xFF00_0000_FF00_0000 : 0x0000_00FF_0000_00FF;
        var (whole, isOpaque) = (width / OpacitySquare, new bool[across]);
        for (var row = 0; row < down; row++)
        {
            isOpaque.AsSpan().Fill(true);
            for (var y = row * OpacitySquare; y < Math.Min((row + 1) * OpacitySquare, height); y++)
            {
                var line = pixels.AsSpan(y * width * 4, width * 4);
                var pairs = MemoryMarshal.Cast<byte, ulong>(line[..(whole * OpacitySquare * 4)]);
                for (var column = 0; column < whole; column++)
                {
                    var i = column * 4;
                    isOpaque[column] &= (pairs[i] & pairs[i + 1] & pairs[i + 2] & pairs[i + 3] & alphaBits) == alphaBits;
                }

                for (var x = whole * OpacitySquare; x < width; x++)
                    isOpaque[whole] &= line[x * 4 + 3] == 255;
            }

            for (var column = 0; column < across; column++)
            {
                if (isOpaque[column])
                    squares[(row * across + column) >> 6] |= 1UL << ((row * across + column) & 63);
            }
        }

        return squares;
    }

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
