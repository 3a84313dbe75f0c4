/*
 * Grows a cloud in a grid of cells, lights it from two directions and flattens it to one picture.
 * The constructor does all the heavy work in a fixed order: Grow fills a distance field, Condense
 * turns it into density in place, two sweeps compute light from that density, and Flatten merges
 * the three along z. Afterwards Sample only reads the picture.
 */
using static Tidelark.Bake.ValueNoise;

namespace Tidelark.Bake;

/// <summary>One heaped cloud, grown as a volume and flattened to a picture that can be lit for any hour.</summary>
internal sealed class Cumulus
{
    public const int Width = 384;
    public const int Height = 192;
    private const int Depth = 128;
    private const float Base = 26;

    private readonly Vector4[] _picture = new Vector4[Width * Height];
    /// <summary>
    /// The shape depends on the sequence of draws, so adding or reordering a Roll changes the cloud
    /// for a given seed.
    /// </summary>
    private readonly Random _random;

    /// <param name="seed">Picks the shape.</param>
    /// <param name="tower">From 0 for a low bank to 1 for a cloud as tall as the picture.</param>
    public Cumulus(int seed, float tower)
    {
        _random = new Random(seed);
        var density = Condense(Grow(tower), seed);
        Flatten(density, LightFromAbove(density), LightFromTheSide(density));
    }

    /// <summary>
    /// High light, low light and thinness, each multiplied by the cover in W. The sun is to the left; v runs up.
    /// </summary>
    public Vector4 Sample(float u, float v)
    {
        // Points outside return zero cover. The upper limits also keep the right and upper
        // neighbours inside the array, so u = 1 already counts as outside.
        float x = u * (Width - 1), y = v * (Height - 1);
        if (x < 0 || y < 0 || x >= Width - 1 || y >= Height - 1)
            return default;

        var i = (int)y * Width + (int)x;
        return Vector4.Lerp(
            Vector4.Lerp(_picture[i], _picture[i + 1], x % 1),
            Vector4.Lerp(_picture[i + Width], _picture[i + Width + 1], x % 1),
            y % 1);
    }

    /// <summary>
    /// Neighbours in z are adjacent in memory, which is why the loops keep z innermost. Each grid
    /// holds 9,437,184 floats, about 36 MiB.
    /// </summary>
    private static int Index(int x, int y, int z) => (y * Width + x) * Depth + z;

    private float Roll(float min, float max) => float.Lerp(min, max, _random.NextSingle());

    /// <summary>How deep inside the heap of lobes each cell lies.</summary>
    private float[] Grow(float tower)
    {
        var field = new float[Width * Height * Depth];
        Array.Fill(field, -Width);
        var peak = Roll(0.38f, 0.62f);
        for (var along = 0.12f; along < 0.89f; along += Roll(0.045f, 0.075f))
        {
            var swell = MathF.Exp(-MathF.Pow((along - peak) / 0.21f, 2)) * Roll(0.65f, 1);
            var radius = 11 + swell * (13 + 12 * tower);
            // Stacks shrinking lobes until the lift passes the limit; the lift grows by the old
            // radius before that shrinks. With swell and tower at 1 the radius starts at 36 and
            // the limit is 108, giving five lobes at about 0, 29, 55, 78 and 99.
            for (var lift = 0f; lift <= swell * (16 + 92 * tower); lift += radius * 0.8f, radius *= 0.9f)
                Lobe(field, new Vector3(along * Width + Roll(-8, 8), Base + 4 + lift, Depth / 2f + Roll(-14, 14)), radius, 2);
        }

        return field;
    }

    private void Lobe(float[] field, Vector3 centre, float radius, int generations)
    {
        // Nine cells of margin cover the fringe that Condense keeps, which ends 8 outside the
        // surface. Clamping cuts off lobes that leave the grid.
        var low = Vector3.Max(centre - new Vector3(radius + 9), Vector3.Zero);
        var high = Vector3.Min(centre + new Vector3(radius + 9), new Vector3(Width, Height, Depth));
        for (var y = (int)low.Y; y < high.Y; y++)
            for (var x = (int)low.X; x < high.X; x++)
                for (var z = (int)low.Z; z < high.Z; z++)
                {
                    ref var cell = ref field[Index(x, y, z)];
                    // Positive inside and negative outside; the maximum merges overlapping lobes
                    // into one body.
                    cell = MathF.Max(cell, radius - Vector3.Distance(centre, new Vector3(x, y, z)));
                }

        // Two generations of nine make 1 + 9 + 81 = 91 lobes for each call from Grow.
        for (var child = 0; generations > 0 && child < 9; child++)
        {
            // Children lean upwards and towards low z, the side that Flatten sees first.
            var outward = Vector3.Normalize(new Vector3(Roll(-1, 1), Roll(-0.25f, 1), Roll(-1, 0.4f)));
            Lobe(field, centre + outward * radius * 0.8f, radius * Roll(0.32f, 0.52f), generations - 1);
        }
    }

    /// <summary>Frays the lobes, crisp on top and wispy along the flat base.</summary>
    private static float[] Condense(float[] field, int seed)
    {
        // Each row touches only its own cells, so the rows can run in parallel and overwrite the
        // field.
        Parallel.For(0, Height, y =>
        {
            var wisp = Ramp(Base + 26, Base, y);
            for (var x = 0; x < Width; x++)
                for (var z = 0; z < Depth; z++)
                {
                    ref var cell = ref field[Index(x, y, z)];
                    // Far cells skip the costly noise, and zero replaces the distance because the
                    // later steps read this array as density.
                    if (cell < -8)
                    {
                        cell = 0;
                        continue;
                    }

                    var fray = Fractal(new Vector3(x * 0.07f + seed * 31, y * 0.11f, z * 0.07f), 3) - 0.5f;
                    cell = Ramp(-0.5f, 3 + wisp * 10, cell + fray * (7 + wisp * 16)) * Ramp(Base - 7, Base + 7, y + fray * 12);
                }
        });
        return field;
    }

    // Both lights are swept a slice at a time; averaging the slice before stands in for scattering.
    private static float[] LightFromAbove(float[] density)
    {
        var light = new float[density.Length];
        Array.Fill(light, 1);
        // Must run downwards, since each row reads the finished one above. The samples average one
        // cell to the left, so the light slants to the right as it falls. Edges that are not
        // visited stay fully lit.
        for (var y = Height - 2; y >= 0; y--)
            for (var x = 2; x < Width; x++)
                for (var z = 2; z < Depth; z++)
                {
                    var arriving = light[Index(x, y + 1, z)] + light[Index(x - 2, y + 1, z)]
                        + light[Index(x - 1, y + 1, z - 1)] + light[Index(x - 1, y + 1, z)];
                    light[Index(x, y, z)] = arriving / 4 * (1 - density[Index(x, y, z)] * 0.042f);
                }

        return light;
    }

    private static float[] LightFromTheSide(float[] density)
    {
        var light = new float[density.Length];
        Array.Fill(light, 1);
        // Must run left to right for the same reason. The sample from y - 1 makes the light climb
        // slightly, as from a low sun.
        for (var x = 1; x < Width; x++)
            for (var y = 1; y < Height; y++)
                for (var z = 1; z < Depth; z++)
                {
                    var arriving = light[Index(x - 1, y, z)] + light[Index(x - 1, y - 1, z)] + light[Index(x - 1, y, z - 1)];
                    light[Index(x, y, z)] = arriving / 3 * (1 - density[Index(x, y, z)] * 0.05f);
                }

        return light;
    }

    private void Flatten(float[] density, float[] high, float[] low)
    {
        for (var y = 0; y < Height; y++)
            for (var x = 0; x < Width; x++)
            {
                float clear = 1, thickness = 0;
                var lit = Vector2.Zero;
                // Walks from front to back; clear is the share still visible, so hidden cells add
                // little. Two cells of density 1 leave 0.7 * 0.7 = 0.49.
                for (var z = 0; z < Depth; z++)
                {
                    var i = Index(x, y, z);
                    var cover = density[i] * 0.3f;
                    lit += new Vector2(high[i], low[i]) * cover * clear;
                    clear *= 1 - cover;
                    thickness += density[i];
                }

                _picture[y * Width + x] = new Vector4(lit, MathF.Exp(-thickness * 0.06f) * (1 - clear), 1 - clear);
            }
    }
}
