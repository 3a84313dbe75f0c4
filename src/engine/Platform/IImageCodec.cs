namespace Tidelark.Engine;

/// <summary>Reads and writes picture files.</summary>
public interface IImageCodec
{
    /// <summary>The picture in <paramref name="file"/>, or null when it holds none. Safe on any thread.</summary>
    /// <param name="file">The bytes of a picture file.</param>
    /// <param name="premultiply">False for textures whose alpha is data and not coverage.</param>
    Texture? Decode(ReadOnlySpan<byte> file, bool premultiply = true);

    byte[] EncodePng(Texture texture);
}
