namespace Tidelark.Engine;

/// <summary>Measures and draws the glyphs of the game's typeface. Measures are fractions of the font size.</summary>
public interface IGlyphSource
{
    /// <summary>The height of a capital letter.</summary>
    float CapHeight { get; }

    float Advance(int codePoint, FontWeight weight);

    GlyphBitmap Rasterize(GlyphKey glyph);
}
