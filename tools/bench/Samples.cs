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

    public double MedianMilliseconds
    {
        get
        {
            if (Count == 0)
                throw new BenchException("A figure has no frames to go by.");
            var sorted = _ticks[..Count];
            Array.Sort(sorted);
            var middle = Count / 2;
            var ticks = Count % 2 == 1 ? sorted[middle] : (sorted[middle - 1] + sorted[middle]) / 2.0;
            return ToMilliseconds(ticks);
        }
    }

    public double LongestMilliseconds => Count == 0 ? 0 : ToMilliseconds(_ticks.AsSpan(0, Count).ToArray().Max());

    public static double ToMilliseconds(double ticks) => ticks * 1000 / Stopwatch.Frequency;
}
