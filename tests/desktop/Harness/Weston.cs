using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Tidelark.Desktop.Tests;

/// <summary>A private Wayland compositor without a screen, whose output can be photographed.</summary>
internal sealed partial class Weston : IDisposable
{
    private const string Socket = "tidelark";

    private readonly TempFolder _runtime = new();
    private readonly Process _server;

    /// <param name="width">The output's width, in units of its scale.</param>
    /// <param name="height">The output's height, in units of its scale.</param>
    /// <param name="scale">Pixels to a unit.</param>
    public Weston(int width, int height, int scale)
    {
        Programs.Require("weston", "weston-screenshooter", "weston-debug");
        Scale = scale;
        // Wayland's libraries refuse a runtime folder that others can read.
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(_runtime.Path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);

        // The photographing and the scene graph need the debugging protocols.
        var command = Command(
            "weston", "--backend=headless-backend.so", "--use-pixman", $"--width={width}", $"--height={height}",
            $"--scale={scale}", "--idle-time=0", "--debug", $"--socket={Socket}");
        command.Environment.Remove("WAYLAND_DISPLAY");
        _server = Process.Start(command)!;
        _server.BeginOutputReadLine();
        _server.BeginErrorReadLine();
        Eventually.True(() => File.Exists(_runtime[Socket]) || _server.HasExited);
        Assert.False(_server.HasExited, "Weston did not start.");
    }

    public int Scale { get; }

    /// <summary>Points a command at this compositor alone.</summary>
    public void Configure(ProcessStartInfo command)
    {
        command.Environment.Remove("DISPLAY");
        command.Environment["XDG_RUNTIME_DIR"] = _runtime.Path;
        command.Environment["WAYLAND_DISPLAY"] = Socket;
    }

    /// <summary>Where the inside of a window with the game's title is, in pixels, once it shows.</summary>
    public (int X, int Y, int Width, int Height) FindWindow()
    {
        Match? found = null;
        Eventually.True(() => (found = WindowPlace().Match(Programs.Run(Command("weston-debug", "scene-graph")))).Success);
        var (left, top, right, bottom) = (Read("Left"), Read("Top"), Read("Right"), Read("Bottom"));
        return (left, top, right - left, bottom - top);

        int Read(string group) => int.Parse(found!.Groups[group].Value, CultureInfo.InvariantCulture) * Scale;
    }

    /// <summary>What the output shows now.</summary>
    public Texture Photograph()
    {
        using var folder = new TempFolder();
        var command = Command("weston-screenshooter");
        command.WorkingDirectory = folder.Path;
        Programs.Run(command);
        var file = File.ReadAllBytes(Directory.GetFiles(folder.Path).Single());
        return new SkiaImageCodec().Decode(file, premultiply: false)
            ?? throw new InvalidDataException("Weston's photograph could not be read.");
    }

    /// <summary>A view of the game's window that reads it from photographs of the output.</summary>
    public GameView ViewOf((int X, int Y, int Width, int Height) window) =>
        new((window.Width, window.Height), (x, y, w, h) => Crop(Photograph(), window.X + x, window.Y + y, w, h));

    public void Dispose()
    {
        Programs.Stop(_server);
        _runtime.Dispose();
    }

    [GeneratedRegex(
        $@"top-level window '{GameWindow.Title}'.*\n\s*position: "
        + @"\((?<Left>\d+), (?<Top>\d+)\) -> \((?<Right>\d+), (?<Bottom>\d+)\)")]
    private static partial Regex WindowPlace();

    private ProcessStartInfo Command(string program, params IEnumerable<string> arguments)
    {
        var command = Programs.Command(program, arguments);
        Configure(command);
        return command;
    }

    private static Texture Crop(Texture photograph, int x, int y, int width, int height)
    {
        var part = new Texture(width, height);
        for (var row = 0; row < height; row++)
        {
            for (var column = 0; column < width; column++)
                part[column, row] = photograph[x + column, y + row];
        }

        return part;
    }
}
