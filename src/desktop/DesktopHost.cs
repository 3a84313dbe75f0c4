using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;

namespace Tidelark.Desktop;

/// <summary>
/// The engine in a window. Make one, set the scene up, then either <see cref="Run"/> it or step and draw it by hand, all on
/// one thread.
/// </summary>
public sealed class DesktopHost : IDisposable
{
    private const float FrameSeconds = 1f / 60;

    private readonly Stack<IDisposable> _owned = new();
    private readonly GlRenderer _renderer;
    private readonly WindowEvents _events;
    private readonly DesktopServices? _services;
    private (int Width, int Height) _size;

    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3.</exception>
    public DesktopHost(HostOptions options)
    {
        var isHeapSet = NativeHeap.SetUp();
        try
        {
            Window = Own(new GameWindow(options.Window));
            Game = Own(new GameHost(DescribeMachine(options)));
            if (!isHeapSet)
                GameLog.Info(NativeHeap.MissingNote);
            _renderer = new GlRenderer();
            _events = new WindowEvents(Window, Game.Events);
            FollowWindowSize();
            if (options.UsesDevices)
                _services = Own(new DesktopServices(App.Container));
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public GameWindow Window { get; }

    public GameHost Game { get; }

    /// <summary>Plays until the window is closed or the game quits, and then runs the quit moment.</summary>
    /// <param name="stop">Ends the play like closing the window does. It may be cancelled from any thread.</param>
    [SuppressMessage("ApiDesign", "RS0030", Justification = "The window's frames take real time, which the engine's clock is advanced by.")]
    public void Run(CancellationToken stop = default)
    {
        using var stopping = stop.Register(WindowEvents.PostClose);
        GameLog.Info($"Drawing with {_renderer.DeviceName}.");
        Window.SetIcon(ContentFiles.ReadTexture(GameWindow.IconFile, premultiply: false));
        var pacer = new FramePacer();
        var lastFrame = Stopwatch.GetTimestamp();
        for (_events.Poll(); !_events.IsCloseRequested && !App.IsQuitRequested; _events.Poll())
        {
            if (_events.IsInBackground)
            {
                IdleInBackground();
                continue;
            }

            var now = Stopwatch.GetTimestamp();
            Advance((float)Stopwatch.GetElapsedTime(lastFrame, now).TotalSeconds);
            lastFrame = now;
            Draw();
            Window.Present();
            pacer.WaitForNextFrame(App.TargetFrameRate);
        }

        if (Window.IsGone)
            GameLog.Info("The window is gone: another program destroyed it.");
        Game.Quit();
    }

    /// <summary>Takes the window's input and runs one frame without drawing it.</summary>
    public void Step(float seconds = FrameSeconds)
    {
        _events.Poll();
        Advance(seconds);
    }

    /// <summary>Draws the last frame; <see cref="GameWindow.Present"/> shows it.</summary>
    public void Draw()
    {
        var (width, height) = Window.PixelSize;
        _renderer.Draw(Game.Draw(), width, height);
    }

    /// <summary>Steps, draws to the end and shows one frame.</summary>
    public void Frame(float seconds = FrameSeconds)
    {
        Step(seconds);
        Draw();
        _renderer.Finish();
        Window.Present();
    }

    /// <summary>Draws the last frame and returns the window's picture.</summary>
    public Texture Capture()
    {
        Draw();
        var (width, height) = Window.PixelSize;
        return _renderer.ReadWindow(width, height);
    }

    /// <summary>Draws the last frame and returns what a camera's target holds.</summary>
    public Texture Capture(RenderTexture target)
    {
        Draw();
        return _renderer.Read(target);
    }

    public void Dispose()
    {
        while (_owned.TryPop(out var part))
            part.Dispose();
    }

    private Machine DescribeMachine(HostOptions options) => new()
    {
        ContentPath = options.ContentPath,
        DataPath = UserFolders.TryCreate(options.DataPath),
        CachePath = UserFolders.TryCreate(options.CachePath),
        Device = new DesktopDevice(),
        Images = new SkiaImageCodec(),
        Glyphs = Own(new FontGlyphSource()),
        Log = options.Log ?? Own(new LogFile(options.DataPath)).Write,
        Seed = options.Seed,
        FlushFolder = options.FlushFolder ?? FolderFlush.Flush,
    };

    private void Advance(float seconds)
    {
        FollowWindowSize();
        Game.Step(seconds);
        _services?.Update();
    }

    private void FollowWindowSize()
    {
        if (_size == Window.PixelSize)
            return;

        _size = Window.PixelSize;
        Game.Resize(_size.Width, _size.Height, Screen.StandardDpi * Window.DisplayScale);
    }

    private void IdleInBackground()
    {
        Game.SetBackground(true);
        _services?.SetPaused(true);
        while (_events.IsInBackground && !_events.IsCloseRequested)
        {
            if (_events.Wait())
            {
                Draw();
                Window.Present();
            }
        }

        if (_events.IsCloseRequested)
            return;

        _services?.SetPaused(false);
        Game.SetBackground(false);
    }

    private T Own<T>(T part)
        where T : IDisposable
    {
        _owned.Push(part);
        return part;
    }
}
