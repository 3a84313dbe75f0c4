using Tidelark.Desktop;
using Tidelark.Game;

namespace Tidelark.Driving;

/// <summary>
/// A game that a tool starts in a window of its own, on a fresh data folder, and plays through its controls: it finds the
/// game's parts, waits for them frame by frame, and keeps the errors that the game logs. What a frame is, drawn or only
/// stepped, is the tool's.
/// </summary>
public abstract class GameDriver : IDisposable
{
    /// <summary>How many frames a wait may take: two and a half minutes of play.</summary>
    public const int Patience = 60 * 150;

    private readonly string _scratch = Directory.CreateTempSubdirectory("tidelark-tool-").FullName;
    private readonly List<LogEntry> _errors = [];
    private FishingFsm? _fsm;

    /// <param name="usesDevices">Whether the game plays its sound and reaches its other devices, as for a player.</param>
    /// <param name="flushFolder">Stands in for the system's flush of the data folder, as to count the saves.</param>
    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3.</exception>
    protected GameDriver((int Width, int Height) size, bool usesDevices, Action<string>? flushFolder = null)
    {
        try
        {
            Host = new DesktopHost(HostOptions.ForTool(size.Width, size.Height, _scratch) with
            {
                Log = Keep,
                UsesDevices = usesDevices,
                FlushFolder = flushFolder,
            });
        }
        catch
        {
            Directory.Delete(_scratch, recursive: true);
            throw;
        }
    }

    public DesktopHost Host { get; }

    /// <summary>The fishing's state, found without allocating once the fishing scene is up.</summary>
    public FishingState State
    {
        get
        {
            if (_fsm is null or { IsDestroyed: true })
                _fsm = Scenes.FindComponent<FishingFsm>();
            return _fsm?.CurrentState.CurrentValue ?? FishingState.Null;
        }
    }

    /// <summary>The errors that the game has logged so far.</summary>
    public IReadOnlyList<LogEntry> Errors
    {
        get
        {
            lock (_errors)
                return [.. _errors];
        }
    }

    /// <summary>The first part of that type in any scene, shown or not.</summary>
    public static T Find<T>()
        where T : class
    {
        foreach (var root in Scenes.AllRoots)
        {
            if (root.GetInChildren<T>(includeInactive: true) is { } found)
                return found;
        }

        throw new DriverException($"The game holds no {typeof(T).Name}.");
    }

    /// <summary>What keeps a press on the middle of the object from landing on it, or null where nothing does.</summary>
    public static string? WhyNot(SceneObject target)
    {
        if (!target.ActiveInHierarchy)
            return $"{target} is hidden";
        if (UiEventSystem.Current is not { } events)
            return "there is no interface";
        var position = target.Rect.ScreenCenter();
        if (!new Rect(Vector2.Zero, Screen.Size).Contains(position))
            return $"{target} is off the screen";
        return events.TopmostAt(position) switch
        {
            null => $"a press on {target} lands on nothing",
            var top when top.Transform.IsWithin(target.Transform) => null,
            var top => $"{top} is over {target}",
        };
    }

    /// <summary>Runs frames until the condition holds, and fails after <see cref="Patience"/> of them.</summary>
    /// <param name="why">Says, on failing, what stood in the way.</param>
    public void WaitFor(Func<bool> condition, string what, Func<string>? why = null)
    {
        for (var frame = 0; !condition(); frame++)
        {
            if (frame == Patience)
                throw new DriverException($"The game did not come to {what} (it is {State}{(why is null ? "" : "; " + why())}).");
            NextFrame();
        }
    }

    /// <summary>Waits until a press on the middle of the object would land on it, or on something inside it.</summary>
    public void WaitToReach(SceneObject target, string what) =>
        WaitFor(() => WhyNot(target) is null, what, () => WhyNot(target) ?? "");

    public void Dispose()
    {
        Host.Dispose();
        Directory.Delete(_scratch, recursive: true);
        GC.SuppressFinalize(this);
    }

    /// <summary>Runs one frame of the play.</summary>
    protected abstract void NextFrame();

    private void Keep(LogEntry entry)
    {
        if (!entry.IsError)
            return;
        lock (_errors)
            _errors.Add(entry);
    }
}
