namespace Tidelark.Engine;

/// <summary>Six square faces in OpenGL's order and orientation: +X, -X, +Y, -Y, +Z, -Z.</summary>
public sealed class Cubemap(Texture[] faces) : GpuResource
{
    public IReadOnlyList<Texture> Faces => faces;
    public bool HasMipmaps { get; set; }

    /// <summary>Cuts a picture of six faces stacked from top to bottom.</summary>
    public static Cubemap FromColumn(Texture column) =>
        new([.. column.Pixels.Chunk(column.Pixels.Length / 6).Select(pixels => new Texture(column.Width, column.Width, pixels))]);
}
