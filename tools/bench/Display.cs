/*
 * Open takes the display named in the environment, or starts Xvfb when none is set and waits for
 * its number. In the second case the object owns the server and Dispose ends it, so it must
 * outlive each process that draws there.
 */
using System.Diagnostics;

namespace Tidelark.Bench;

/// <summary>The display that the measured windows open on: the desktop's own, or a virtual one started for the bench.</summary>
internal sealed class Display : IDisposable
{
    /// <summary>
    /// Null when the display was already there, and then Dispose leaves it alone.
    /// </summary>
    private readonly Process? _server;

    private Display(string name, Process? server) => (Name, _server) = (name, server);

    /// <summary>The value for the DISPLAY variable.</summary>
    public string Name { get; }

    public bool IsOwn => _server is not null;

    public static Display Open()
    {
        if (Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 } name)
            return new Display(name, null);

        // Xvfb picks a free display and writes its number to descriptor 1, its standard output:
        // "99" becomes ":99".
        var command = new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-nolisten", "tcp", "-screen", "0", "1280x1024x24"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        Process server;
        try
        {
            server = Process.Start(command)!;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            throw new BenchException("No display is set, and Xvfb is not installed to make one.");
        }

        // Drains the errors, so that a full pipe cannot stall the server.
        server.BeginErrorReadLine();
        // Blocks until the number comes; an end of output or an empty line means failure.
        if (server.StandardOutput.ReadLine() is not { Length: > 0 } number)
        {
            server.WaitForExit();
            throw new BenchException("Xvfb did not start.");
        }

        return new Display(":" + number, server);
    }

    public void Dispose()
    {
        if (_server is null)
            return;
        _server.Kill();
        _server.WaitForExit();
        _server.Dispose();
    }
}
