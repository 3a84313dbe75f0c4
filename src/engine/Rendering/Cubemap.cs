namespace Tidelark.Engine;

/// <summary>Six square faces in OpenGL's order and orientation: +X, -X, +Y, -Y, +Z, -Z.</summary>
public sealed class Cubemap(Texture[] faces) : GpuResource
{
    public IReadOnlyList<Texture> Faces => faces;
    public bool HasMipmaps { get; set; }

    /// <summary>
    /// Cuts a picture of six faces stacked from top to bottom. Where the column can be read again, so can each face, and the
    /// renderer may let go of their pixels.
    /// </summary>
    public static Cubemap FromColumn(Texture column)
    {
        var faces = Enumerable.Range(0, 6).Select(face => FaceOf(column, face)).ToArray();
        if (!column.ReleasePixels())
            return new([.. faces.Select(pixels => new Texture(column.Width, column.Width, pixels))]);
        return new([.. faces.Select((pixels, face) => new Texture(column.Width, column.Width, pixels, () => Reread(column, face)))]);
    }

    private static byte[] FaceOf(Texture column, int face)
    {
        var size = column.Pixels.Length / 6;
        return column.Pixels.AsSpan(face * size, size).ToArray();
    }

    private static byte[] Reread(Texture column, int face)
    {
        var pixels = FaceOf(column, face);
        column.ReleasePixels();
        return pixels;
    }
}
