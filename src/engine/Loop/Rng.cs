namespace Tidelark.Engine;

/// <summary>The game's shared random numbers, seeded by the machine.</summary>
public static class Rng
{
    private const int Steps = 1 << 24;

    private static Random _random = new(0);

    /// <summary>A roll over 0..1, both ends included.</summary>
    public static float Value => _random.Next(Steps + 1) / (float)Steps;

    public static void Seed(int seed) => _random = new Random(seed);

    /// <summary>A roll that excludes <paramref name="max"/>, or <paramref name="min"/> when the range is empty.</summary>
    public static int Range(int min, int max) => min < max ? _random.Next(min, max) : min;

    /// <summary>A roll that includes both ends.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;
}
