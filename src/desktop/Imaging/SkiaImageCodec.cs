using SkiaSharp;

namespace Tidelark.Desktop;

/// <summary>Reads and writes picture files with Skia.</summary>
#if LINKED // The headless test host compiles this file too.
internal sealed class SkiaImageCodec : IImageCodec
#else
public sealed class SkiaImageCodec : IImageCodec
#endif
{
    // Downloaded pictures come through here too, and a small file can claim any size.
    private const long MostPixels = 4096L * 8192;

    public Texture? Decode(ReadOnlySpan<byte> file, bool premultiply = true)
    {
        if (file.IsEmpty)
            return null;
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is null || (long)codec.Info.Width * codec.Info.Height > MostPixels)
            return null;

        var alpha = premultiply ? SKAlphaType.Premul : SKAlphaType.Unpremul;
        var info = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, alpha);
        return codec.GetPixels(info, out var pixels) == SKCodecResult.Success ? new Texture(info.Width, info.Height, pixels) : null;
    }

    public IPictureRows? OpenRows(byte[] file) => (IPictureRows?)PngRows.Open(file) ?? SkiaPictureRows.Open(file);

    public byte[] EncodePng(Texture texture)
    {
        var info = new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var image = SKImage.FromPixelCopy(info, texture.Pixels);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }
}
