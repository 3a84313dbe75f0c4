using SkiaSharp;

namespace Tidelark.Bake;

/// <summary>Paints sprites into PNG files and keeps the list of their nine-slice borders.</summary>
internal sealed class SpriteFolder(string folder)
{
    private readonly SortedDictionary<string, int[]> _borders = new(StringComparer.Ordinal);

    public void Add(string name, int width, int height, Action<Painter> paint)
    {
        // Painting at twice the size hides the seams where anti-aliased edges meet.
        using var large = SKSurface.Create(new SKImageInfo(width * 2, height * 2, SKColorType.Rgba8888, SKAlphaType.Premul));
        large.Canvas.Scale(2);
        paint(new Painter(large.Canvas));

        using var painted = large.Snapshot();
        using var sprite = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var pixels = sprite.PeekPixels();
        painted.ScalePixels(pixels, new SKSamplingOptions(SKFilterMode.Linear));
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.AllFilters, 9))!;
        File.WriteAllBytes(Path.Combine(folder, name + ".png"), png.ToArray());
    }

    /// <summary>A sprite that stretches between its borders, given as left, bottom, right and top.</summary>
    public void Sliced(string name, int width, int height, int[] border, Action<Painter> paint)
    {
        _borders.Add(name, border);
        Add(name, width, height, paint);
    }

    /// <summary>A square sprite of an icon drawn in 128 units, with room for its shadow.</summary>
    public void Icon(string name, int size, Action<Painter> icon) => Add(name, size, size, p =>
        p.Lifted(size * 0.025f, size * 0.012f, () => p.Place(icon, size / 2f, size * 0.49f, size * 0.94f)));

    public void SaveBorders()
    {
        var lines = _borders.Select(pair => $"  \"{pair.Key}\": [{string.Join(", ", pair.Value)}]");
        File.WriteAllText(Path.Combine(folder, "borders.json"), "{\n" + string.Join(",\n", lines) + "\n}\n");
    }
}
