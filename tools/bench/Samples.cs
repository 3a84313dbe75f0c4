using System.Diagnostics;

namespace Tidelark.Bench;

/// <summary>Durations kept without allocating, so that keeping them does not disturb what is measured.</summary>
internal sealed class Samples(int capacity)
{
    private readonly long[] _ticks = new long[capacity];

    public int Count { get; private set; }

    public void Add(long ticks)
    {
        if (Count < _ticks.Length)
            _ticks[Count++] = ticks;
    }

    public double MedianMilliseconds => Count == 0
        ? throw new BenchException("A figure has no frames to go by.")
        : ToMilliseconds(Median(_ticks.Take(Count).Select(ticks => (double)ticks)));

    public static double ToMilliseconds(double ticks) => ticks * 1000 / Stopwatch.Frequency;

    /// <summary>The middle value, or the mean of the two middle ones. Read once, at the end, so it may allocate.</summary>
    public static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToArray();
        var middle = sorted.Length / 2;
        return sorted.Length % 2 == 1 ? sorted[middle] : (sorted[middle - 1] + sorted[middle]) / 2;
    }
}
