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
    /// <remarks>
    /// A search looks at every window in turn, and one that closes meanwhile (a program under Wine opens and closes a few as it
    /// starts) makes that search fail, so a failed search is simply tried again.
    /// </remarks>
    public XWindow FindWindow()
    {
        var found = "";
        Eventually.True(() =>
        {
            var search = Programs.Attempt(XdotoolCommand($"search --onlyvisible --name ^{GameWindow.Title}$"));
            found = search.ExitCode == 0 ? search.Output.Split('\n')[0] : "";
            return found.Length > 0;
        }, "a window titled " + GameWindow.Title);
        return new XWindow(this, ulong.Parse(found, CultureInfo.InvariantCulture));
    }

    public string Xdotool(FormattableString arguments) => Programs.Run(XdotoolCommand(arguments));

    private ProcessStartInfo XdotoolCommand(FormattableString arguments)
    {
        var command = Programs.Command("xdotool", FormattableString.Invariant(arguments).Split(' '));
        command.Environment["DISPLAY"] = Name;
        return command;
    }

    public void Dispose() => Programs.Stop(_server);
}
