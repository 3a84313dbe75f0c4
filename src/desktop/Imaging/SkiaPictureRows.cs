using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tidelark.Desktop;

/// <summary>
/// A picture read a row at a time with Skia, where <see cref="PngRows"/> cannot read it. A format that Skia cannot read by
/// rows either, such as an interlaced PNG, is read whole at the first row, so the caller bounds the size that it opens.
/// </summary>
#if LINKED // The headless test host compiles this file too.
internal sealed class SkiaPictureRows : IPictureRows
#else
public sealed class SkiaPictureRows : IPictureRows
#endif
{
    private readonly GCHandle _pinned;
    private readonly SKData _data;
    private readonly SKCodec _codec;
    private readonly SKImageInfo _row;
    private readonly bool _isByRows;
    private byte[]? _whole;
    private int _next;

    private SkiaPictureRows(GCHandle pinned, SKData data, SKCodec codec)
    {
        (_pinned, _data, _codec) = (pinned, data, codec);
        _row = new SKImageInfo(codec.Info.Width, 1, SKColorType.Rgba8888, SKAlphaType.Premul);
        _isByRows = codec.ScanlineOrder == SKCodecScanlineOrder.TopDown
            && codec.StartScanlineDecode(_row with { Height = codec.Info.Height }) == SKCodecResult.Success;
    }

    public int Width => _codec.Info.Width;

    public int Height => _codec.Info.Height;

    /// <summary>The picture in the file, read where it lies without a copy; null when it holds none.</summary>
    public static SkiaPictureRows? Open(byte[] file)
    {
        // Pinned rather than copied: a downloaded file may be tens of megabytes.
        var pinned = GCHandle.Alloc(file, GCHandleType.Pinned);
        var data = SKData.Create(pinned.AddrOfPinnedObject(), file.Length);
        var codec = data is null ? null : SKCodec.Create(data);
        if (codec is not null)
            return new SkiaPictureRows(pinned, data!, codec);
        data?.Dispose();
        pinned.Free();
        return null;
    }

    public bool ReadRow(Span<byte> row)
    {
        if (_next >= Height || row.Length < _row.RowBytes)
            return false;
        if (!_isByRows)
            return ReadFromWhole(row);

        unsafe
        {
            fixed (byte* pixels = row)
            {
                if (_codec.GetScanlines((IntPtr)pixels, 1, _row.RowBytes) != 1)
                    return false;
            }
        }

        _next++;
        return true;
    }

    public void Dispose()
    {
        _codec.Dispose();
        _data.Dispose();
        _pinned.Free();
    }

    private bool ReadFromWhole(Span<byte> row)
    {
        if (_whole is null)
        {
            var info = _row with { Height = Height };
            if (_codec.GetPixels(info, out var pixels) != SKCodecResult.Success)
                return false;
            _whole = pixels;
        }

        _whole.AsSpan(_next++ * _row.RowBytes, _row.RowBytes).CopyTo(row);
        return true;
    }
}
