namespace Tidelark.Engine;

/// <summary>One picture of a glyph. All lengths are screen pixels.</summary>
/// <param name="Outline">How far the shape is grown on every side.</param>
/// <param name="Shift">How far right of a whole pixel the pen stands.</param>
public readonly record struct GlyphKey(int CodePoint, FontWeight Weight, float Size, float Outline, float Shift);
