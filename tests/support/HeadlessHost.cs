using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using Tidelark.Desktop;

namespace Tidelark.Testing;

/// <summary>
/// The engine without a window: a manual clock, scripted touches and seeded random numbers. Disposing it fails the test
/// if an error was logged that the test did not take with <see cref="TakeErrors"/>.
/// </summary>
public sealed partial class HeadlessHost : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly List<LogEntry> _log = [];
    private readonly Machine _machine;

    /// <param name="doesWorkInline">Whether work meant for other threads is done in the call, so that frames find it done.</param>
    public HeadlessHost(int seed = 1, string? dataPath = null, string? contentPath = null, bool doesWorkInline = true)
    {
        _machine = new Machine
        {
            ContentPath = contentPath ?? Repository.Content,
            DataPath = dataPath ?? Directory.CreateDirectory(_folder["data"]).FullName,
            CachePath = Directory.CreateDirectory(_folder["cache"]).FullName,
            Device = Device,
            Images = new SkiaImageCodec(),
            Glyphs = Glyphs,
            Calendar = Calendar,
            Seed = seed,
            DoesWorkInline = doesWorkInline,
            FlushFolder = FolderFlush.Flush,
            Log = entry =>
            {
                lock (_log)
                    _log.Add(entry);
                if (IsLogFailing)
                    throw new IOException("The log could not be written.");
            },
        };
        Host = Start();
    }

    public GameHost Host { get; private set; }
    public FakeDevice Device { get; } = new();
    public BlockGlyphSource Glyphs { get; } = new();

    public ManualCalendar Calendar { get; } = new();

    /// <summary>Lock this to read it while another thread may be writing to the log.</summary>
    public IReadOnlyList<LogEntry> Log => _log;

    /// <summary>Makes each write to the log throw once the entry is kept, as a log on a failing disk might.</summary>
    public bool IsLogFailing { get; set; }
    public InputQueue Events => Host.Events;

    /// <summary>The length of a frame in seconds.</summary>
    public float FrameTime { get; set; } = 1f / 60;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Calendar.UtcNow += TimeSpan.FromSeconds(FrameTime);
            Host.Step(FrameTime);
        }
    }

    /// <summary>Runs as many frames as make up that much unscaled time.</summary>
    public void StepSeconds(float seconds) => Step((int)MathF.Round(seconds / FrameTime));

    /// <summary>Runs frames until the condition holds and returns how many it took.</summary>
    public int StepUntil(Func<bool> condition, int maxFrames = 3600, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var frames = 0; ; frames++)
        {
            if (condition())
                return frames;
            if (frames == maxFrames)
                Assert.Fail($"Still waiting after {maxFrames} frames for {what}\n{string.Join('\n', TakeErrors())}");
            Step();
        }
    }

    /// <summary>Runs frames while another thread or process, such as a server, brings the condition about.</summary>
    [SuppressMessage("ApiDesign", "RS0030", Justification = "The other side runs in real time.")]
    public void StepUntilOutside(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(1))
        {
            if (watch.Elapsed > TimeSpan.FromSeconds(30))
                Assert.Fail($"Still waiting for {what}\n{string.Join('\n', TakeErrors())}");
            Step();
        }
    }

    /// <summary>Runs frames until the task ends, and rethrows its failure.</summary>
    [SuppressMessage("ApiDesign", "RS0030", Justification = "The task has finished: this only rethrows its failure.")]
    public void Await(Task task, int maxFrames = 3600)
    {
        StepUntil(() => task.IsCompleted, maxFrames);
        task.GetAwaiter().GetResult();
    }

    [SuppressMessage("ApiDesign", "RS0030", Justification = "The task has finished: this only takes its result.")]
    public T Await<T>(Task<T> task, int maxFrames = 3600)
    {
        Await((Task)task, maxFrames);
        return task.GetAwaiter().GetResult();
    }

    /// <summary>Presses and releases at a pixel, a frame for each.</summary>
    public void Tap(Vector2 position)
    {
        Events.TouchDown(0, position);
        Events.TouchUp(0, position);
        Step(2);
    }

    public void Press(Key key)
    {
        Events.KeyDown(key);
        Step();
    }

    /// <summary>Starts afresh on the same folders, as a new process would. Without <paramref name="quit"/> it is a crash.</summary>
    /// <param name="between">Runs when the old game is gone and the new one has not begun.</param>
    public void Restart(bool quit = true, Action? between = null)
    {
        if (quit)
            Host.Quit();
        Host.Dispose();
        between?.Invoke();
        Host = Start();
    }

    /// <summary>Removes the errors from the log and returns them.</summary>
    public List<LogEntry> TakeErrors()
    {
        lock (_log)
        {
            var errors = _log.FindAll(entry => entry.IsError);
            _log.RemoveAll(entry => entry.IsError);
            return errors;
        }
    }

    public void Dispose()
    {
        Host.Dispose();
        _folder.Dispose();
        if (TakeErrors() is { Count: > 0 } errors)
            Assert.Fail($"Errors were logged:\n{string.Join('\n', errors.Take(5))}");
    }

    private GameHost Start()
    {
        var host = new GameHost(_machine);
        host.Resize(540, 960);
        return host;
    }
}
