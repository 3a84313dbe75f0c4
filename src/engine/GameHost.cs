using R3;

namespace Tidelark.Engine;

/// <summary>Runs the engine on a machine. A process holds one host at a time, and a new one starts from nothing.</summary>
public sealed class GameHost : IDisposable
{
    private readonly SynchronizationContext? _outerContext = SynchronizationContext.Current;
    private readonly FrameLoop _loop;
    private readonly DrawList _drawList = new();
    private bool _hasQuit;
    private bool _isDisposed;

    public GameHost(Machine machine)
    {
        ProcessState.Reset();
        App.Start(machine);
        Rng.Seed(machine.Seed);
        _loop = FrameLoop.Current;
        SynchronizationContext.SetSynchronizationContext(_loop.Context);
        ObservableSystem.DefaultFrameProvider = _loop.Streams;
        ObservableSystem.DefaultTimeProvider = FrameTime.Scaled;
        ObservableSystem.RegisterUnhandledExceptionHandler(GameLog.Exception);
    }

    /// <summary>Where the machine puts touches and keys for the coming frames.</summary>
    public InputQueue Events => Input.Queue;

    /// <summary>How many waits, streams and tweens are pending; it stays level in a game that leaks none.</summary>
    public int PendingWork => _loop.UpdateWaits.Count + _loop.LateWaits.Count + _loop.Streams.Count + _loop.Tweens.Count;

    public void Resize(int width, int height, float dpi = Screen.StandardDpi) => Screen.Set(width, height, dpi);

    /// <summary>Runs one frame, <paramref name="seconds"/> of real time after the last.</summary>
    public void Step(float seconds)
    {
        SynchronizationContext.SetSynchronizationContext(_loop.Context);
        Clock.Advance(seconds);
        Input.Queue.BeginFrame();
        _loop.Run();
    }

    /// <summary>Gathers what the last frame looks like. The list is reused by the next call.</summary>
    public DrawList Draw()
    {
        _drawList.Gather(_loop);
        return _drawList;
    }

    /// <summary>Tells the game that it has gone to the background, or come back. The machine runs no frames in between.</summary>
    public void SetBackground(bool isInBackground)
    {
        if (App.IsFocused != isInBackground)
            return;
        App.IsFocused = !isInBackground;
        _loop.Broadcast(Hook.Focus);
        App.NotifyPause(isInBackground);
        _loop.Context.Pump();
    }

    /// <summary>Runs the quit moment, once.</summary>
    public void Quit()
    {
        if (_hasQuit)
            return;
        _hasQuit = true;
        _loop.Broadcast(Hook.Quit);
        Prefs.Save();
    }

    /// <summary>Destroys every object. Without <see cref="Quit"/> before it, nothing is saved.</summary>
    public void Dispose()
    {
        if (_isDisposed)
            return;
        _isDisposed = true;
        Scenes.CloseAll();
        SynchronizationContext.SetSynchronizationContext(_outerContext);
    }
}
