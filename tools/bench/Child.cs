/*
 * Starts the bench's own executable again with other arguments and gathers the lines that it
 * prints. Run returns only after the process has ended well and shown a frame, so a Child in hand
 * is complete. Text and Figure then look its reports up by name and throw when one is absent,
 * while TryText returns null.
 */
using System.Diagnostics;
using System.Globalization;

namespace Tidelark.Bench;

/// <summary>One measured process, and what it said.</summary>
internal sealed class Child
{
    /// <summary>
    /// Past this the process is killed, which ends its output and leaves a failing exit code, so
    /// Run throws instead of hanging.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(15);

    private readonly Dictionary<string, string> _said = [];

    private Child(string what) => What = what;

    public string What { get; }

    /// <summary>From the start of the process to the first frame that it was asked to show.</summary>
    public TimeSpan FirstFrame { get; private set; }

    public static Child Run(Display display, params string[] arguments)
    {
        var child = new Child(string.Join(' ', arguments));
        var command = new ProcessStartInfo(Environment.ProcessPath!, arguments) { RedirectStandardOutput = true };
        command.Environment["DISPLAY"] = display.Name;
        // With a virtual X display, a Wayland session left in the environment could still draw the
        // window to the desktop.
        if (display.IsOwn)
            command.Environment.Remove("WAYLAND_DISPLAY");

        // Silent and private, however the desktop is set up: sound goes nowhere and no notification leaves the process.
        command.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        command.Environment.Remove("DBUS_SESSION_BUS_ADDRESS");

        var watch = Stopwatch.StartNew();
        using var process = Process.Start(command) ?? throw new BenchException($"Could not start {child.What}.");
        using var deadline = new Timer(_ => process.Kill(), null, Patience, Timeout.InfiniteTimeSpan);
        // Reads to the end before waiting, since a full pipe would block the process. Splitting in
        // two keeps spaces in the value: "name a b" stores "a b". A repeated name keeps its last
        // value.
        while (process.StandardOutput.ReadLine() is { } line)
        {
            if (line == Report.FirstFrame)
                child.FirstFrame = watch.Elapsed;
            else if (line.Split(' ', 2) is [var name, var value])
                child._said[name] = value;
        }

        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new BenchException($"The measured process ({child.What}) failed with exit code {process.ExitCode}.");
        // Zero means that the mark never came, as any real start takes longer.
        if (child.FirstFrame == TimeSpan.Zero)
            throw new BenchException($"The measured process ({child.What}) showed no frame.");
        return child;
    }

    public string Text(string name) =>
        _said.GetValueOrDefault(name) ?? throw new BenchException($"The measured process ({What}) did not report {name}.");

    public string? TryText(string name) => _said.GetValueOrDefault(name);

    public double Figure(string name) => double.Parse(Text(name), CultureInfo.InvariantCulture);
}
