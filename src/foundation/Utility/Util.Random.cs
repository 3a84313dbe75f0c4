namespace Tidelark.Foundation;

// Every roll here draws on the engine's shared generator.
public static partial class Util
{
    /// <summary>A whole number from <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public static int RandomRange(int min, int max) => Rng.Range(min, max);

    /// <summary>A number from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public static float RandomRange(float min, float max) => Rng.Range(min, max);

    /// <summary>A multiple of <paramref name="unit"/>; the upper end is never reached.</summary>
    public static float RandomRange(float min, float max, float unit) => RollUnits(min, max, unit) * unit;

    /// <inheritdoc cref="RandomRange(float, float, float)"/>
    public static int RandomRange(int min, int max, int unit) => RollUnits(min, max, unit) * unit;

    public static bool RandomBool(int unit = 1000) => Rng.Range(0, unit) % 2 == 0;

    /// <summary>True with the given chance, which acts in whole percent: 12.5 counts as 13.</summary>
    public static bool RandomPercentage(float percent) => Rng.Range(0, 100) < percent;

    /// <summary>True <paramref name="value"/> times in <paramref name="unit"/>.</summary>
    public static bool RandomBoolValue(int value, int unit) => Rng.Range(0, unit) < value;

    /// <summary>An index drawn in proportion to its weight; 0 when there is no weight at all.</summary>
    public static int RandomPercentageList(float[] weights)
    {
        var roll = Rng.Range(0f, 1f) * Sum(weights);
        var total = 0f;
        for (var i = 0; i < weights.Length; i++)
        {
            total += weights[i];
            if (roll < total)
                return i;
        }
        return 0;
    }

    /// <inheritdoc cref="RandomPercentageList(float[])"/>
    public static int RandomPercentageList(int[] weights) => RandomPercentageList(Array.ConvertAll(weights, w => (float)w));

    /// <summary>An index drawn from weights that are given per ten thousand.</summary>
    public static int RandomPerTenThousandSignList(float[] weights) =>
        RandomPercentageList(Array.ConvertAll(weights, w => w / 100f));

    /// <inheritdoc cref="RandomPerTenThousandSignList(float[])"/>
    public static int RandomPerTenThousandSignList(int[] weights) =>
        RandomPercentageList(Array.ConvertAll(weights, w => w / 100f));

    public static T Choice<T>(IReadOnlyList<T> values) => values[Rng.Range(0, values.Count)];

    /// <summary>One of the values, drawn in proportion to its rate; the first when all rates are 0.</summary>
    public static (T Value, int Index) Choice<T>(int[] rates, T[] values)
    {
        var roll = Rng.Range(0, Sum(rates));
        var total = 0;
        for (var i = 0; i < rates.Length; i++)
        {
            total += rates[i];
            if (roll < total)
                return (values[i], i);
        }
        return (values[0], 0);
    }

    private static int RollUnits(float min, float max, float unit) => Rng.Range(FloatToInt(min / unit), FloatToInt(max / unit));
}
