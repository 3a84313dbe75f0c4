using System.Diagnostics;

namespace Tidelark.Desktop.Tests;

/// <summary>
/// A Windows machine of its own under Wine, on a <see cref="VirtualDisplay"/>. Wine's own shortcomings are worked around here,
/// so that what is left to see is the game's.
/// </summary>
internal sealed class Wine : IDisposable
{
    /// <summary>Made by publishing the game for Windows, self-contained.</summary>
    public static readonly string BuildFolder =
        Path.Combine(Repository.Root, "src", "desktop", "bin", "Release", "net10.0", "win-x64", "publish");

    private readonly TempFolder _prefix = new();
    private readonly VirtualDisplay _display;

    public Wine(VirtualDisplay display)
    {
        _display = display;
        Programs.Require("wine", "wineboot", "wineserver");
        Programs.Run(Command("wineboot", "--init"));

        // Wine's crypto layer fails the key derivation that the game uses when it reports Windows 10.
        Programs.Run(Command("wine", "reg", "add", @"HKCU\Software\Wine", "/v", "Version", "/d", "win7", "/f"));
    }

    public static string Program => Path.Combine(BuildFolder, GameWindow.Title + ".exe");

    /// <summary>The Wine user's local application data, where Windows programs keep their files.</summary>
    public string LocalAppData => Path.Combine(
        Directory.GetDirectories(Path.Combine(_prefix.Path, "drive_c", "users")).Single(user => !user.EndsWith("Public")),
        "AppData", "Local");

    /// <summary>Skips the test, or fails it on CI, where the Windows build has not been made.</summary>
    public static void RequireBuild()
    {
        if (!File.Exists(Program))
            Programs.Lacks("The Windows build is missing: dotnet publish src/desktop -c Release -r win-x64 --self-contained");
    }

    /// <summary>Turns a command for a Windows program into one that runs it here.</summary>
    public void Configure(ProcessStartInfo command)
    {
        command.ArgumentList.Insert(0, command.FileName);
        command.FileName = "wine";
        Prepare(command);

        // Wine cannot map generated code write-xor-execute: the runtime fails when it frees a dynamic method.
        command.Environment["DOTNET_EnableWriteXorExecute"] = "0";
    }

    /// <summary>Starts another Windows program beside the game, which comes to the front as it opens.</summary>
    public void Open(string program)
    {
        var command = Command("wine", program);
        (command.RedirectStandardOutput, command.RedirectStandardError) = (false, false);
        Process.Start(command)!.Dispose();
    }

    /// <summary>
    /// Ends a program that <see cref="Open"/> started. Until the last of its windows closes, the desktop program that the
    /// game's first window started runs on, and holds the game's standard error open.
    /// </summary>
    public void End(string program) => Programs.Run(Command("wine", "taskkill", "/f", "/im", program + ".exe"));

    public void Dispose()
    {
        // Ends every program left in the prefix, and the server that keeps it.
        using (var server = Process.Start(Command("wineserver", "--kill"))!)
        {
            if (!server.WaitForExit(Eventually.Patience))
                server.Kill();
        }

        _prefix.Dispose();
    }

    private ProcessStartInfo Command(string program, params IEnumerable<string> arguments)
    {
        var command = Programs.Command(program, arguments);
        Prepare(command);
        return command;
    }

    private void Prepare(ProcessStartInfo command)
    {
        command.Environment["WINEPREFIX"] = _prefix.Path;
        command.Environment["WINEARCH"] = "win64";
        command.Environment["DISPLAY"] = _display.Name;
        command.Environment["WINEDEBUG"] = "-all";

        // Without a browser engine or a debugger Wine asks for neither.
        command.Environment["WINEDLLOVERRIDES"] = "mshtml=;winedbg.exe=";
    }
}
