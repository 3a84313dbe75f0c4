namespace Tidelark.Bake;

/// <summary>The synthesiser's random numbers. Each sound starts them afresh, so that editing one never changes another.</summary>
internal static class Chance
{
    private static Random _random = new(0);

    public static void Restart(string name) => _random = new Random(name.Aggregate(17, (seed, letter) => seed * 31 + letter));

    public static double Between(double low, double high) => double.Lerp(low, high, _random.NextDouble());

    public static double Within(double reach) => Between(-reach, reach);

    /// <summary>A frequency, with every octave of the range as likely as any other.</summary>
    public static double Pitch(double low, double high) => low * Math.Pow(high / low, _random.NextDouble());

    /// <summary>A value that drifts smoothly within -1..1, turning about so many times a second.</summary>
    public static Curve Drift(double seconds, double rate) =>
        Curves.Through([.. Enumerable.Range(0, (int)(seconds * rate) + 2).Select(turn => (turn / rate, Within(1)))]);
}
