using SDL;

namespace Tidelark.Desktop.Tests;

/// <summary>The engine in a real window on a display of its own, stepped by the test. Logged errors fail the test.</summary>
internal sealed class TestWindow : IDisposable
{
    private readonly VirtualDisplay _display = new();
    private readonly TempFolder _folder = new();
    private readonly TempFolder _content = TempFolder.WithContent();

    public TestWindow(int width = 270, int height = 480)
    {
        foreach (var shader in Directory.GetFiles(Path.Combine(Repository.Root, "tests", "desktop", "Shaders")))
            File.Copy(shader, _content["Shaders/" + Path.GetFileName(shader)]);

        // Native libraries do not see the runtime's copy of the environment.
        SDL3.SDL_setenv_unsafe("DISPLAY", _display.Name, 1);
        SDL3.SDL_SetHintWithPriority(SDL3.SDL_HINT_VIDEO_DRIVER, "x11", SDL_HintPriority.SDL_HINT_OVERRIDE);
        Host = new DesktopHost(HostOptions.ForTool(width, height, _folder.Path) with
        {
            ContentPath = _content.Path,
            Log = entry => Errors.AddRange(entry.IsError ? [entry] : []),
        });
        X = _display.FindWindow();
    }

    public DesktopHost Host { get; }

    public XWindow X { get; }

    public List<LogEntry> Errors { get; } = [];

    public void StepUntil(Func<bool> condition) => Eventually.True(() =>
    {
        Host.Step();
        return condition();
    });

    public Texture StepAndCapture(RenderTexture? target = null)
    {
        Host.Step();
        return target is null ? Host.Capture() : Host.Capture(target);
    }

    public void Dispose()
    {
        Host.Dispose();
        _display.Dispose();
        _folder.Dispose();
        _content.Dispose();
        Assert.Empty(Errors);
    }
}
