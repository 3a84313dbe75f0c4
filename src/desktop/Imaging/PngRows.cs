using System.Buffers.Binary;
using System.IO.Compression;

namespace Tidelark.Desktop;

/// <summary>
/// A PNG file read a row at a time, where Skia reads one only whole. It reads the usual kinds: 8 bits to a sample, not
/// interlaced, in any colour type, with a palette's or a single colour's transparency. Like Skia without a colour space, it
/// leaves the colours as they are stored.
/// </summary>
#if LINKED // The headless test host compiles this file too.
internal sealed class PngRows : IPictureRows
#else
public sealed class PngRows : IPictureRows
#endif
{
    private const byte Gray = 0, Rgb = 2, Indexed = 3, GrayAlpha = 4, Rgba = 6;

    private static ReadOnlySpan<byte> Signature => [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    private readonly ZLibStream _inflated;
    private readonly byte _colourType;
    private readonly int _channels;
    private readonly byte[] _palette;
    private readonly int[]? _transparent;
    private byte[]? _line;
    private byte[]? _previous;
    private int _next;

    private PngRows(byte[] file, int width, int height, byte colourType, byte[] palette, int[]? transparent)
    {
        (Width, Height, _colourType, _palette, _transparent) = (width, height, colourType, palette, transparent);
        _channels = colourType switch { Rgb => 3, GrayAlpha => 2, Rgba => 4, _ => 1 };
        _inflated = new ZLibStream(new ImageData(file), CompressionMode.Decompress);
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The file's rows, or null when it is no PNG of a kind read here.</summary>
    public static PngRows? Open(byte[] file)
    {
        var bytes = file.AsSpan();
        if (!bytes.StartsWith(Signature) || bytes.Length < 33 || !bytes.Slice(12, 4).SequenceEqual("IHDR"u8))
            return null;
        var width = BinaryPrimitives.ReadInt32BigEndian(bytes[16..]);
        var height = BinaryPrimitives.ReadInt32BigEndian(bytes[20..]);
        var (depth, colourType, interlace) = (bytes[24], bytes[25], bytes[28]);
        var isRead = colourType is Gray or Rgb or Indexed or GrayAlpha or Rgba && depth == 8 && interlace == 0;
        if (width <= 0 || height <= 0 || width > int.MaxValue / 4 || !isRead)
            return null;

        var palette = new byte[256 * 4];
        int[]? transparent = null;
        foreach (var (type, data) in Chunks(file))
        {
            if (type == "PLTE")
            {
                for (var i = 0; i < Math.Min(data.Length / 3, 256); i++)
                {
                    data.AsSpan(i * 3, 3).CopyTo(palette.AsSpan(i * 4));
                    palette[i * 4 + 3] = 255;
                }
            }
            else if (type == "tRNS" && colourType == Indexed)
            {
                for (var i = 0; i < Math.Min(data.Length, 256); i++)
                    palette[i * 4 + 3] = data[i];
            }
            else if (type == "tRNS" && colourType is Gray or Rgb && data.Length >= (colourType == Gray ? 2 : 6))
            {
                transparent = [.. Enumerable.Range(0, colourType == Gray ? 1 : 3)
                    .Select(i => (int)BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(i * 2)))];
            }
        }

        return new PngRows(file, width, height, colourType, palette, transparent);
    }

    public bool ReadRow(Span<byte> row)
    {
        if (_next >= Height || row.Length < Width * 4)
            return false;
        _line ??= new byte[Width * _channels];
        _previous ??= new byte[Width * _channels];
        try
        {
            var filter = _inflated.ReadByte();
            _inflated.ReadExactly(_line);
            if (!Unfilter(filter))
                return false;
        }
        catch (Exception error) when (error is InvalidDataException or EndOfStreamException)
        {
            return false;
        }

        Expand(row);
        (_line, _previous) = (_previous, _line);
        _next++;
        return true;
    }

    public void Dispose() => _inflated.Dispose();

    /// <summary>The chunks after the header, as far as they are whole.</summary>
    private static IEnumerable<(string Type, byte[] Data)> Chunks(byte[] file)
    {
        for (var at = 8; at + 12 <= file.Length;)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at));
            if (length < 0 || length > file.Length - at - 12)
                yield break;
            var type = System.Text.Encoding.ASCII.GetString(file, at + 4, 4);
            if (type == "IDAT")
                yield break; // What a picture needs before its data comes before it.
            yield return (type, file[(at + 8)..(at + 8 + length)]);
            at += length + 12;
        }
    }

    private static byte Paeth(byte left, byte above, byte aboveLeft)
    {
        var estimate = left + above - aboveLeft;
        var (toLeft, toAbove) = (Math.Abs(estimate - left), Math.Abs(estimate - above));
        var toAboveLeft = Math.Abs(estimate - aboveLeft);
        return toLeft <= toAbove && toLeft <= toAboveLeft ? left : toAbove <= toAboveLeft ? above : aboveLeft;
    }

    private static byte Premultiply(byte channel, byte alpha) => (byte)((channel * alpha + 127) / 255);

    private bool Unfilter(int filter)
    {
        // Before the first row, the row above is all zeros.
        var (line, above, step) = (_line!, _previous!, _channels);
        for (var i = 0; i < line.Length; i++)
        {
            var left = i >= step ? line[i - step] : (byte)0;
            var aboveLeft = i >= step ? above[i - step] : (byte)0;
            line[i] += filter switch
            {
                0 => 0,
                1 => left,
                2 => above[i],
                3 => (byte)((left + above[i]) / 2),
                4 => Paeth(left, above[i], aboveLeft),
                _ => 0,
            };
        }

        return filter is >= 0 and <= 4;
    }

    private void Expand(Span<byte> row)
    {
        var line = _line!;
        for (var x = 0; x < Width; x++)
        {
            var at = x * _channels;
            var (r, g, b, a) = _colourType switch
            {
                Rgba => (line[at], line[at + 1], line[at + 2], line[at + 3]),
                Rgb => (line[at], line[at + 1], line[at + 2], Opacity(line[at], line[at + 1], line[at + 2])),
                GrayAlpha => (line[at], line[at], line[at], line[at + 1]),
                Indexed => (_palette[line[at] * 4], _palette[(line[at] * 4) + 1], _palette[(line[at] * 4) + 2], Alpha(line[at])),
                _ => (line[at], line[at], line[at], Opacity(line[at], line[at], line[at])),
            };
            (row[x * 4], row[x * 4 + 1], row[x * 4 + 2], row[x * 4 + 3]) =
                (Premultiply(r, a), Premultiply(g, a), Premultiply(b, a), a);
        }
    }

    private byte Alpha(byte index) => _palette[(index * 4) + 3];

    private byte Opacity(byte r, byte g, byte b) => _transparent switch
    {
        [var gray] when r == gray => 0,
        [var red, var green, var blue] when r == red && g == green && b == blue => 0,
        _ => 255,
    };

    /// <summary>The image data of a PNG file, which its IDAT chunks hold between them, read where it lies.</summary>
    private sealed class ImageData(byte[] file) : Stream
    {
        private int _chunk = 8;
        private int _at;
        private int _left;

        public override bool CanRead => true;
        public override bool CanSeek => false;
        public override bool CanWrite => false;
        public override long Length => throw new NotSupportedException();
        public override long Position { get => throw new NotSupportedException(); set => throw new NotSupportedException(); }

        public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

        public override int Read(Span<byte> buffer)
        {
            while (_left == 0)
            {
                if (!NextChunk())
                    return 0;
            }

            var taken = Math.Min(_left, buffer.Length);
            file.AsSpan(_at, taken).CopyTo(buffer);
            (_at, _left) = (_at + taken, _left - taken);
            return taken;
        }

        public override void Flush()
        {
        }

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        private bool NextChunk()
        {
            while (_chunk + 12 <= file.Length)
            {
                var length = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(_chunk));
                if (length < 0 || length > file.Length - _chunk - 12)
                    return false;
                var isData = file.AsSpan(_chunk + 4, 4).SequenceEqual("IDAT"u8);
                (_at, _left, _chunk) = (_chunk + 8, isData ? length : 0, _chunk + length + 12);
                if (isData)
                    return true;
            }

            return false;
        }
    }
}
