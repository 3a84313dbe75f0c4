/*
 * Computes the colour of one point on the tile from noise alone, with no stored state: grain tints
 * pale wood, then gaps and nails darken it.
 */
using static Tidelark.Bake.ValueNoise;

namespace Tidelark.Bake;

/// <summary>A tile of four pale planks running along v, to be tinted by the boat's own colours.</summary>
internal static class PlankPainter
{
    private const int Planks = 4;

    public static Vector3 Paint(Vector2 uv)
    {
        var plank = (int)(uv.X * Planks);
        var across = uv.X * Planks - plank;
        // Shifts each plank by its own amount, so the end joints do not line up.
        var along = (uv.Y + Hash(plank, 0, 7)) % 1;

        var rings = Fractal(new Vector3(across * 1.6f, along * 2.2f, plank * 9), 2) * 9 + across * 3;
        var fibres = Fractal(new Vector3(across * 22, along * 7, plank * 5), 2);
        var grain = Ramp(0.55f, 1, MathF.Abs(rings % 1 * 2 - 1)) * 0.5f + fibres * 0.5f + Hash(plank, 1, 3) * 0.55f;

        var fromEdge = MathF.Min(MathF.Min(across, 1 - across), MathF.Min(along, 1 - along) * 12);
        // The absolute value and the minimum fold the plank onto one corner, so one distance draws
        // four nails, at 0.26 and 0.74 across near both ends.
        var nail = new Vector2(MathF.Abs(across - 0.5f) - 0.24f, (MathF.Min(along, 1 - along) - 0.018f) * 12).Length();
        var gap = MathF.Max(Ramp(0.055f, 0.015f, fromEdge), Ramp(0.06f, 0.03f, nail) * 0.7f);
        var wood = Vector3.Lerp(Vector3.One, new Vector3(0.84f, 0.77f, 0.7f), grain * 0.85f + Ramp(0.2f, 0, fromEdge) * 0.25f);
        return Vector3.Lerp(wood, new Vector3(0.42f, 0.33f, 0.3f), gap);
    }
}
