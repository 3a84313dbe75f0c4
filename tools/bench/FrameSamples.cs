namespace Tidelark.Bench;

/// <summary>Frames of one kind, on the wall clock, on the whole process's processor time and on the main thread's.</summary>
internal sealed class FrameSamples(int capacity)
{
    private readonly Samples _wall = new(capacity);
    private readonly Samples _processor = new(capacity);
    private readonly Samples _main = new(capacity);

    public int Count => _wall.Count;

    public double MedianMainMilliseconds => _main.MedianMilliseconds;

    public void Add(in Measured frame) => Add(frame.Whole, frame.WholeProcessor, frame.WholeMain);

    public void Add(long wall, long processor, long main)
    {
        _wall.Add(wall);
        _processor.Add(processor);
        _main.Add(main);
    }

    /// <summary>
    /// Says the median of each, the processor's under the name with <see cref="GameRun.OnProcessor"/> added and the main
    /// thread's with <see cref="GameRun.OnMain"/>.
    /// </summary>
    public void Say(string name)
    {
        Report.Figure(name, _wall.MedianMilliseconds);
        Report.Figure(name + GameRun.OnProcessor, _processor.MedianMilliseconds);
        Report.Figure(name + GameRun.OnMain, _main.MedianMilliseconds);
    }
}
