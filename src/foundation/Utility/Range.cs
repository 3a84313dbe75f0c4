/*
 * Holds a pair of floats that can be read and written by field or by index. Nothing here orders or
 * checks the two, so min may exceed max.
 */
using System.Globalization;

namespace Tidelark.Foundation;

/// <summary>A lower and an upper bound, as the tuning tables give them.</summary>
public record struct Range
{
    public float min;
    public float max;

    public Range(float min, float max) => Set(min, max);

    /// <summary>Index 0 is <see cref="min"/>, index 1 is <see cref="max"/>.</summary>
    public float this[int index]
    {
        readonly get => index switch { 0 => min, 1 => max, _ => throw InvalidIndex() };
        // Both fields are assigned, one of them with its old value: on (1, 5), writing 7 to index
        // 1 gives (1, 7).
        set => (min, max) = index switch { 0 => (value, max), 1 => (min, value), _ => throw InvalidIndex() };
    }

    public void Set(float min, float max) => (this.min, this.max) = (min, max);

    public readonly override int GetHashCode() => min.GetHashCode() ^ (max.GetHashCode() << 2);

    public readonly override string ToString() => $"({min:F1}, {max:F1})";

    /// <summary>
    /// Keeps the invariant culture, whereas the overload without a format follows the current one,
    /// decimal separator included.
    /// </summary>
    public readonly string ToString(string format) =>
        $"({min.ToString(format, CultureInfo.InvariantCulture)}, {max.ToString(format, CultureInfo.InvariantCulture)})";

    private static IndexOutOfRangeException InvalidIndex() => new("Invalid Range index!");
}
