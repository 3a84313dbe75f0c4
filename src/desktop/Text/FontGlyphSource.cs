/*
 * Turns code points into glyph bitmaps and advances. Both Rasterize and Advance go through
 * ShapeOf, which looks up an outline once per code point and weight and keeps it until Dispose, so
 * a new size, shift or outline only rescales a stored path. The cache and the one paint are
 * changed without a lock, so calls must not overlap.
 */
using SkiaSharp;

namespace Tidelark.Desktop;

/// <summary>Draws glyphs from the font files beside the program, and from the system's fonts where those have none.</summary>
internal sealed class FontGlyphSource : IGlyphSource, IDisposable
{
    // Outlines are taken at one large size and scaled, so that shapes and advances are the same at every size.
    private const float DesignSize = 1024;

    private readonly SKFont[] _fonts;
    private readonly Dictionary<(int CodePoint, FontWeight Weight), (SKPath Path, float Advance)> _shapes = [];
    private readonly SKPaint _paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };

    public FontGlyphSource()
    {
        var folder = Path.Combine(AppContext.BaseDirectory, "content", "Fonts");
        // ShapeOf indexes this array with the weight's number, so the values of FontWeight must
        // run from 0 without gaps.
        _fonts = [.. Enum.GetValues<FontWeight>().Select(weight => Open(Path.Combine(folder, $"OpenSans-{weight}.ttf")))];
        CapHeight = _fonts[0].Metrics.CapHeight / DesignSize;
    }

    public float CapHeight { get; }

    public float Advance(int codePoint, FontWeight weight) => ShapeOf(codePoint, weight).Advance;

    public GlyphBitmap Rasterize(GlyphKey glyph)
    {
        var scale = glyph.Size / DesignSize;
        using var path = new SKPath();
        // At size 32 the scale is 32 / 1024 = 0.03125, so an outline point at x = 512 lands on
        // pixel 16 plus the shift.
        var toPixels = SKMatrix.CreateScaleTranslation(scale, scale, glyph.Shift, 0);
        ShapeOf(glyph.CodePoint, glyph.Weight).Path.Transform(toPixels, path);
        if (path.IsEmpty)
            return new GlyphBitmap(0, 0, 0, 0, []);

        // The box grows by the outline and then rounds outwards to whole pixels, so no edge is cut
        // off: a left edge at 1.3 with an outline of 2 becomes -0.7, then -1.
        var box = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, glyph.Outline, glyph.Outline), outwards: true);
        using var bitmap = new SKBitmap(new SKImageInfo(box.Width, box.Height, SKColorType.Alpha8), box.Width);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(-box.Left, -box.Top);
        _paint.Style = SKPaintStyle.Fill;
        canvas.DrawPath(path, _paint);
        // A stroke is centred on the path, so twice the outline's width puts the wanted width
        // outside the shape; the inner half falls on the fill.
        if (glyph.Outline > 0)
        {
            (_paint.Style, _paint.StrokeWidth) = (SKPaintStyle.Stroke, 2 * glyph.Outline);
            canvas.DrawPath(path, _paint);
        }

        // Skia's y grows downwards from the baseline, so the negated top is the height above it.
        return new GlyphBitmap(box.Left, -box.Top, box.Width, box.Height, bitmap.Bytes);
    }

    public void Dispose()
    {
        foreach (var (path, _) in _shapes.Values)
            path.Dispose();
        foreach (var font in _fonts)
            font.Dispose();
        _paint.Dispose();
    }

    private static SKFont Open(string file) =>
        FontOf(SKTypeface.FromFile(file) ?? throw new FileNotFoundException($"The font {file} is missing.", file));

    private static SKFont FontOf(SKTypeface typeface) =>
        new(typeface, DesignSize) { Hinting = SKFontHinting.None, LinearMetrics = true };

    // On Linux the library only lists the installed fonts and cannot match a character by itself.
    private static SKFont? SystemFontWith(int codePoint) =>
        SKFontManager.Default.MatchCharacter(codePoint) is { } match
            ? FontOf(match)
            : SKFontManager.Default.FontFamilies.Select(family => FontOf(SKTypeface.FromFamilyName(family)))
                .FirstOrDefault(font => font.ContainsGlyph(codePoint));

    private (SKPath Path, float Advance) ShapeOf(int codePoint, FontWeight weight)
    {
        if (_shapes.TryGetValue((codePoint, weight), out var shape))
            return shape;
        var own = _fonts[(int)weight];
        // The substitute can be disposed on return because the path and the advance are all that
        // is kept. With no substitute either, the own font's missing-glyph shape is stored.
        using var substitute = own.ContainsGlyph(codePoint) ? null : SystemFontWith(codePoint);
        var font = substitute ?? own;
        var glyph = font.GetGlyph(codePoint);
        return _shapes[(codePoint, weight)] = (font.GetGlyphPath(glyph) ?? new SKPath(), font.MeasureText([glyph]) / DesignSize);
    }
}
