namespace Tidelark.Engine;

/// <summary>A glyph's coverage, one byte a pixel with the top row first; its corner is measured from the pen, y up.</summary>
public readonly record struct GlyphBitmap(int Left, int Top, int Width, int Height, byte[] Coverage);
