namespace Tidelark.Testing;

/// <summary>A typeface of solid blocks, each half as wide as the font size, so that tests can predict measures.</summary>
public sealed class BlockGlyphSource : IGlyphSource
{
    public const float GlyphWidth = 0.5f;

    public float CapHeight => 0.7f;

    public int RasterizedCount { get; private set; }

    public float Advance(int codePoint, FontWeight weight) => GlyphWidth;

    public GlyphBitmap Rasterize(GlyphKey glyph)
    {
        RasterizedCount++;
        var margin = (int)MathF.Ceiling(glyph.Outline);
        var (width, height) = ((int)(glyph.Size * GlyphWidth) + 2 * margin, (int)(glyph.Size * CapHeight) + 2 * margin);
        return new GlyphBitmap(-margin, height - margin, width, height, [.. Enumerable.Repeat(byte.MaxValue, width * height)]);
    }
}
