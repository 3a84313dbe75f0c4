namespace Tidelark.Game;

/// <summary>The rectangle of the skin picture that covers a surface. Surfaces that look alike share one.</summary>
public sealed class SkinTile(float length, float breadth)
{
    /// <summary>Pixels painted around each tile, so that filtering never reaches a neighbour.</summary>
    public const int Gutter = 4;

    private const float PixelsPerUnit = 7.5f;

    public int Width { get; } = Math.Clamp((int)(length * PixelsPerUnit), 16, FishAnatomy.SkinWidth - 2 * Gutter);

    public int Height { get; } = Math.Clamp((int)(breadth * PixelsPerUnit), 8, 340);

    public int Left { get; set; }

    public int Top { get; set; }
}
