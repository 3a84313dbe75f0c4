/*
 * Hashes whole-number grid points to repeatable values, blends the eight around a point into
 * smooth noise, and lets Fractal sum ever finer and weaker layers of it.
 */
namespace Tidelark.Bake;

/// <summary>Smooth, repeatable noise between 0 and 1.</summary>
internal static class ValueNoise
{
    public static float Hash(int x, int y, int z)
    {
        // Relies on the products wrapping when they overflow an int.
        var h = (uint)(x * 374761393 + y * 668265263 + z * 1440662683);
        h = (h ^ (h >> 13)) * 1274126177;
        // Keeps 24 bits, which a float holds exactly, so both 0 and 1 can come out.
        return ((h ^ (h >> 16)) & 0xFFFFFF) / (float)0xFFFFFF;
    }

    public static float Fractal(Vector3 point, int octaves)
    {
        float sum = 0, total = 0, weight = 1;
        for (var octave = 0; octave < octaves; octave++)
        {
            sum += At(point) * weight;
            total += weight;
            weight *= 0.5f;
            point = point * 2.03f + new Vector3(17.3f);
        }

        // Keeps the sum between 0 and 1: three octaves weigh 1 + 0.5 + 0.25 = 1.75. Zero octaves
        // would give 0 / 0, which is NaN.
        return sum / total;
    }

    /// <summary>Eases from 0 at <paramref name="from"/> to 1 at <paramref name="to"/>, which may be the smaller.</summary>
    public static float Ramp(float from, float to, float value)
    {
        // With the ends swapped both differences change sign: Ramp(1, 0, 0.25) has t = 0.75 and
        // returns 0.84375. Equal ends would divide by zero.
        var t = Math.Clamp((value - from) / (to - from), 0, 1);
        return t * t * (3 - 2 * t);
    }

    private static float At(Vector3 point)
    {
        // A bare cast would round toward zero; Floor puts -0.25 in cell -1, with the fraction
        // 0.75.
        int x = (int)MathF.Floor(point.X), y = (int)MathF.Floor(point.Y), z = (int)MathF.Floor(point.Z);
        float u = Ramp(0, 1, point.X - x), v = Ramp(0, 1, point.Y - y), w = Ramp(0, 1, point.Z - z);
        return float.Lerp(Plane(z), Plane(z + 1), w);

        float Plane(int k) =>
            float.Lerp(
                float.Lerp(Hash(x, y, k), Hash(x + 1, y, k), u), float.Lerp(Hash(x, y + 1, k), Hash(x + 1, y + 1, k), u), v);
    }
}
