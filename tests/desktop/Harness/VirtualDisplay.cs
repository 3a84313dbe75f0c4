using System.Diagnostics;
using System.Globalization;

namespace Tidelark.Desktop.Tests;

/// <summary>A private X server without a window manager, and a mouse and keyboard to use on it.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly Process _server;

    public VirtualDisplay(int width = 1280, int height = 1100)
    {
        Programs.Require("Xvfb", "xdotool");
        _server = Process.Start(Programs.Command("Xvfb", "-displayfd", "1", "-noreset", "-screen", "0", $"{width}x{height}x24"))!;
        _server.BeginErrorReadLine();
        Name = ":" + (_server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
    }

    /// <summary>The value for the DISPLAY variable.</summary>
    public string Name { get; }

    /// <summary>Waits for a window with the game's title to show.</summary>
    public XWindow FindWindow() =>
        new(this, ulong.Parse(Xdotool($"search --sync --onlyvisible --name ^{GameWindow.Title}$"), CultureInfo.InvariantCulture));

    public string Xdotool(FormattableString arguments)
    {
        var command = Programs.Command("xdotool", FormattableString.Invariant(arguments).Split(' '));
        command.Environment["DISPLAY"] = Name;
        return Programs.Run(command);
    }

    public void Dispose() => Programs.Stop(_server);
}
