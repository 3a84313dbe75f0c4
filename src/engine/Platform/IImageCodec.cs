namespace Tidelark.Engine;

/// <summary>Reads and writes picture files.</summary>
public interface IImageCodec
{
    /// <summary>The picture in <paramref name="file"/>, or null when it holds none. Safe on any thread.</summary>
    /// <param name="file">The bytes of a picture file.</param>
    /// <param name="premultiply">False for textures whose alpha is data and not coverage.</param>
    Texture? Decode(ReadOnlySpan<byte> file, bool premultiply = true);

    /// <summary>The picture in <paramref name="file"/>, to be read a row at a time, or null when it holds none.</summary>
    /// <remarks>Safe on any thread. The rows are read from <paramref name="file"/>, which must not change meanwhile.</remarks>
    IPictureRows? OpenRows(byte[] file);

    byte[] EncodePng(Texture texture);
}
