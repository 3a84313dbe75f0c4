namespace Tidelark.Bench;

/// <summary>
/// A bounded load of the bench's own: threads that keep half the machine's cores busy while the measured processes run, and
/// stop when it is disposed of. It shows whether the verdict holds on a machine with other work.
/// </summary>
internal sealed class BusyCores : IDisposable
{
    private readonly List<Thread> _threads = [];
    private volatile bool _isStopping;

    public BusyCores(int count)
    {
        Count = count;
        for (var i = 0; i < count; i++)
        {
            var thread = new Thread(Spin) { IsBackground = true, Name = $"busy core {i + 1}" };
            thread.Start();
            _threads.Add(thread);
        }
    }

    public int Count { get; }

    public static int Half => Math.Max(1, Environment.ProcessorCount / 2);

    public void Dispose()
    {
        _isStopping = true;
        foreach (var thread in _threads)
            thread.Join();
    }

    private void Spin()
    {
        var sum = 0UL;
        while (!_isStopping)
        {
            for (var i = 0; i < 100_000; i++)
                sum = sum * 6364136223846793005UL + 1442695040888963407UL;
        }

        GC.KeepAlive(sum);
    }
}
