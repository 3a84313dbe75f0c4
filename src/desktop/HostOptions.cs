using System.Diagnostics.CodeAnalysis;

namespace Tidelark.Desktop;

/// <summary>Where a <see cref="DesktopHost"/> keeps its files and how its window opens. By default, the player's.</summary>
public sealed record HostOptions
{
    public static string BundledContent { get; } = Path.Combine(AppContext.BaseDirectory, "content");

    public WindowOptions Window { get; init; } = new();

    public string ContentPath { get; init; } = BundledContent;

    public string DataPath { get; init; } = UserFolders.Data;

    public string CachePath { get; init; } = UserFolders.Cache;

    /// <summary>Takes the log in place of the file in the data folder.</summary>
    public Action<LogEntry>? Log { get; init; }

    [SuppressMessage("ApiDesign", "RS0030", Justification = "Every run of the game rolls afresh; tools and tests give their own seed.")]
    public int Seed { get; init; } = Random.Shared.Next();

    /// <summary>Makes a folder's renames survive a power cut, in place of the system's flush: a tool may count saves.</summary>
    public Action<string>? FlushFolder { get; init; }

    /// <summary>Whether the game may reach beyond its window: sound, rumble, notifications and video.</summary>
    public bool UsesDevices { get; init; } = true;

    /// <summary>For a tool or test: silent, repeatable, never waiting for the display, and clear of the player's saves.</summary>
    public static HostOptions ForTool(int width, int height, string scratchFolder) => new()
    {
        Window = new WindowOptions { Size = (width, height), VerticalSync = false },
        DataPath = Path.Combine(scratchFolder, "data"),
        CachePath = Path.Combine(scratchFolder, "cache"),
        Log = entry => Console.Error.WriteLine(entry),
        Seed = 1,
        UsesDevices = false,
    };
}
