namespace Tidelark.Engine;

/// <summary>
/// A picture file read a row at a time from the top, so that one far larger than it is drawn need never be held whole. Its
/// size is known from the file's header, before any row is read.
/// </summary>
public interface IPictureRows : IDisposable
{
    int Width { get; }

    int Height { get; }

    /// <summary>Reads the next row as RGBA with premultiplied alpha; false when the file ends early or is damaged.</summary>
    /// <param name="row">Holds <see cref="Width"/> pixels.</param>
    bool ReadRow(Span<byte> row);
}
