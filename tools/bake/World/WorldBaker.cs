using SkiaSharp;

namespace Tidelark.Bake;

/// <summary>Paints the four skies, the water's ripples and the boat's planks into content/World.</summary>
internal static class WorldBaker
{
    private const int FaceSize = 512;
    private const int TileSize = 256;

    public static void Bake(string content)
    {
        var folder = Directory.CreateDirectory(Path.Combine(content, "World")).FullName;
        var clouds = new Cloudscape();
        foreach (var palette in SkyPalette.All)
        {
            var painter = new SkyPainter(palette, clouds);
            Save(
                Path.Combine(folder, $"Sky{palette.Name}.jpg"), FaceSize, FaceSize * 6, (x, y) => painter.Paint(Direction(x, y)));
        }

        var ripples = new RipplePainter();
        Save(Path.Combine(folder, "Ripples.png"), TileSize, TileSize, (x, y) => ripples.Paint(new Vector2(x, y) / TileSize));
        Save(Path.Combine(folder, "Planks.png"), TileSize, TileSize, (x, y) => PlankPainter.Paint(new Vector2(x, y) / TileSize));
    }

    /// <summary>The direction that a texel shows, with the faces stacked +x, -x, +y, -y, +z, -z.</summary>
    private static Vector3 Direction(int x, int y)
    {
        float s = (x + 0.5f) / FaceSize * 2 - 1, t = (y % FaceSize + 0.5f) / FaceSize * 2 - 1;
        var lookup = (y / FaceSize) switch
        {
            0 => new Vector3(1, -t, -s),
            1 => new Vector3(-1, -t, s),
            2 => new Vector3(s, 1, t),
            3 => new Vector3(s, -1, -t),
            4 => new Vector3(s, -t, 1),
            _ => new Vector3(-s, -t, -1),
        };

        // Undoes skyLookup in world.glsl, which spends most of the texels on the sky ahead of the boat.
        var centre = new Vector3(0, 0.21f, 0);
        var ray = Vector3.Normalize(lookup / new Vector3(2.4f, 3.6f, 1));
        var along = Vector3.Dot(centre, ray);
        return centre + ray * (MathF.Sqrt(along * along + 1 - centre.LengthSquared()) - along);
    }

    private static void Save(string path, int width, int height, Func<int, int, Vector3> paint)
    {
        var pixels = new SKColor[width * height];
        Parallel.For(0, pixels.Length, i =>
        {
            var colour = Vector3.Round(Vector3.Clamp(paint(i % width, i / width), Vector3.Zero, Vector3.One) * 255);
            pixels[i] = new SKColor((byte)colour.X, (byte)colour.Y, (byte)colour.Z);
        });

        using var bitmap = new SKBitmap(width, height, isOpaque: true) { Pixels = pixels };
        using var picture = bitmap.PeekPixels();

        // A sky is decoded while the game runs, and JPEG does that in a third of the time.
        using var file = path.EndsWith(".jpg", StringComparison.Ordinal)
            ? picture.Encode(new SKJpegEncoderOptions(99, SKJpegEncoderDownsample.Downsample444, SKJpegEncoderAlphaOption.Ignore))
            : picture.Encode(SKPngEncoderOptions.Default);
        File.WriteAllBytes(path, file!.ToArray());
    }
}
