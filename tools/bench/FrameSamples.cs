namespace Tidelark.Bench;

/// <summary>Frames of one kind, on the wall clock and on the processor.</summary>
internal sealed class FrameSamples(int capacity)
{
    private readonly Samples _wall = new(capacity);
    private readonly Samples _processor = new(capacity);

    public int Count => _wall.Count;

    public double MedianProcessorMilliseconds => _processor.MedianMilliseconds;

    public void Add(long wall, long processor)
    {
        _wall.Add(wall);
        _processor.Add(processor);
    }

    /// <summary>Says the median of each, the processor's under the name with <see cref="GameRun.OnProcessor"/> added.</summary>
    public void Say(string name)
    {
        Report.Figure(name, _wall.MedianMilliseconds);
        Report.Figure(name + GameRun.OnProcessor, _processor.MedianMilliseconds);
    }
}
