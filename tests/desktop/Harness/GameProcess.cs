using System.Diagnostics;
using System.Text.Json;
using Tidelark.Game;

namespace Tidelark.Desktop.Tests;

/// <summary>The built executable, started as a player would start it but with a home of its own.</summary>
internal sealed class GameProcess : IDisposable
{
    private readonly Process _process;
    private readonly Task<string> _errorOutput;
    private readonly string _dataFolder;

    /// <param name="display">Null for a machine without one.</param>
    /// <param name="home">Holds the data and cache folders.</param>
    /// <param name="configure">Changes the command before it starts.</param>
    /// <param name="dataFolder">Where the game keeps its files, for a game that does not follow the home's.</param>
    public GameProcess(
        VirtualDisplay? display, TempFolder home, Action<ProcessStartInfo>? configure = null, string? dataFolder = null)
    {
        _dataFolder = dataFolder ?? DataFolder(home.Path);
        var command = Programs.Command(Path.Combine(BuildFolder, GameWindow.Title));
        command.WorkingDirectory = home.Path;
        command.Environment["DISPLAY"] = display?.Name;
        command.Environment["XDG_DATA_HOME"] = home["data"];
        command.Environment["XDG_CACHE_HOME"] = home["cache"];
        command.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        command.Environment.Remove("WAYLAND_DISPLAY");
        command.Environment.Remove("DBUS_SESSION_BUS_ADDRESS");
        configure?.Invoke(command);
        _process = Process.Start(command)!;
        _process.BeginOutputReadLine();
        _errorOutput = _process.StandardError.ReadToEndAsync();
    }

    /// <summary>The executable's own output folder, which differs from the tests' in being compiled ahead of time.</summary>
    public static string BuildFolder { get; } = Path.Combine(
        Repository.Root, "src", "desktop",
        Path.GetRelativePath(Path.Combine(Repository.Root, "tests", "desktop"), AppContext.BaseDirectory));

    private IEnumerable<string> Saves =>
        new[] { BundleSystem.PlayerJsonFileName, BundleSystem.FishingFileName, BundleSystem.FishBookFileName, Prefs.FileName }
            .Select(name => Path.Combine(_dataFolder, name));

    public string Log =>
        Path.Combine(_dataFolder, LogFile.Name) is var path && File.Exists(path) ? File.ReadAllText(path) : "";

    public IEnumerable<string> LoggedErrors =>
        Log.Split('\n').Where(line => line.Contains(" Error: ") || line.Contains(" Exception: "));

    /// <summary>How many lines of the log hold a text.</summary>
    public int Count(string logged) => Log.Split('\n').Count(line => line.Contains(logged));

    /// <summary>All that it wrote to standard error; waits for the process to end.</summary>
    public string ErrorOutput => _errorOutput.Result;

    public TimeSpan ProcessorTime
    {
        get
        {
            _process.Refresh();
            return _process.TotalProcessorTime;
        }
    }

    public static string DataFolder(string home) => Path.Combine(home, "data", GameWindow.Title);

    /// <summary>Whether the progress and the preferences are all on disk, as they are from the very first cast on.</summary>
    public bool HasSaved() =>
        Saves.All(File.Exists) && !File.Exists(Path.Combine(_dataFolder, BundleSystem.ReadyNoteFileName));

    /// <summary>Dates the saves back a day, so that <see cref="AssertSavedAgain"/> can tell that they were written after.</summary>
    public void AgeSaves()
    {
        foreach (var path in Saves)
            File.SetLastWriteTimeUtc(path, DateTime.UtcNow.AddDays(-1));
    }

    /// <summary>Checks that the progress and the preferences have all been written, whole, since <see cref="AgeSaves"/>.</summary>
    public void AssertSavedAgain()
    {
        foreach (var path in Saves)
        {
            Assert.True(File.GetLastWriteTimeUtc(path) > DateTime.UtcNow.AddHours(-1), $"{path} was not saved again.");
            using var whole = JsonDocument.Parse(File.ReadAllText(path));
        }
    }

    public void Signal(string name) => Programs.Signal(_process, name);

    public int WaitForExit()
    {
        Assert.True(_process.WaitForExit(Eventually.Patience), $"The game is still running.\n{Log}");
        return _process.ExitCode;
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }
}
