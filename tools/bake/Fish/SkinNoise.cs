/*
 * Builds noise from position and seed alone, so the same recipe bakes the same skin whichever
 * thread asks first. Hash gives a number to each integer lattice point. Smooth and Cells look up
 * the lattice points around a position through it, and Rough stacks three layers of Smooth.
 */
namespace Tidelark.Bake;

/// <summary>Repeatable randomness over the skin.</summary>
internal static class SkinNoise
{
    /// <summary>A number from 0 to 1 for a lattice point.</summary>
    public static float Hash(int x, int y, int seed = 0)
    {
        var bits = (uint)(x * 374761393 + y * 668265263 + seed * 1274126177);
        bits = (bits ^ (bits >> 13)) * 1103515245;
        return ((bits ^ (bits >> 16)) & 0xFFFF) / 65535f;
    }

    /// <summary>Soft hills from -1 to 1, about one unit wide.</summary>
    public static float Smooth(Vector2 at, int seed = 0)
    {
        // Floor keeps the cells even below zero, where a cast alone would round up: -0.3 falls in
        // cell -1 with 0.7 within.
        int x = (int)MathF.Floor(at.X), y = (int)MathF.Floor(at.Y);
        var within = at - new Vector2(x, y);
        // The fade is level at 0 and 1, so no crease shows where cells meet.
        var fade = within * within * within * (within * (within * 6 - new Vector2(15)) + new Vector2(10));
        float Corner(int i, int j)
        {
            var (sin, cos) = MathF.SinCos(Hash(x + i, y + j, seed) * MathF.Tau);
            return 1.6f * (cos * (within.X - i) + sin * (within.Y - j));
        }

        return float.Lerp(float.Lerp(Corner(0, 0), Corner(1, 0), fade.X), float.Lerp(Corner(0, 1), Corner(1, 1), fade.X), fade.Y);
    }

    /// <summary>
    /// Takes seed, seed + 1 and seed + 2, so closely numbered seeds share layers.
    /// </summary>
    public static float Rough(Vector2 at, int seed = 0) =>
        Smooth(at, seed) + 0.45f * Smooth(at * 2.3f, seed + 1) + 0.2f * Smooth(at * 5.1f, seed + 2);

    /// <summary>
    /// The two nearest of points scattered about one unit apart, and a random number that belongs to the nearest.
    /// </summary>
    public static (Vector2 Centre, float Nearest, float Second, float Roll) Cells(Vector2 at, float jitter, int seed)
    {
        var found = (Centre: at, Nearest: 9f, Second: 9f, Roll: 0f);
        int column = (int)MathF.Floor(at.X), row = (int)MathF.Floor(at.Y);
        for (var y = row - 1; y <= row + 2; y++)
        {
            for (var x = column - 2; x <= column + 2; x++)
            {
                var offset = new Vector2(Hash(x, y, seed), Hash(x, y, seed + 1)) - new Vector2(0.5f);
                var centre = new Vector2(x + 0.5f * (y & 1), y) + offset * jitter;
                var distance = Vector2.Distance(at, centre);
                // A new nearest pushes the old one down to second, which keeps Nearest no larger
                // than Second.
                if (distance < found.Nearest)
                    found = (centre, distance, found.Nearest, Hash(x, y, seed + 2));
                else
                    found.Second = MathF.Min(found.Second, distance);
            }
        }

        return found;
    }
}
