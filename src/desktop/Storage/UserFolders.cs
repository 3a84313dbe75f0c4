namespace Tidelark.Desktop;

/// <summary>Where the game keeps its files for the current user.</summary>
internal static class UserFolders
{
    public static string Data => Path.Combine(Special(Environment.SpecialFolder.LocalApplicationData), GameWindow.Title);

    public static string Cache
    {
        get
        {
            if (OperatingSystem.IsWindows())
                return Path.Combine(Data, "Cache");

            var home = Special(Environment.SpecialFolder.UserProfile);
            var caches = OperatingSystem.IsMacOS() ? Path.Combine(home, "Library", "Caches")
                : Environment.GetEnvironmentVariable("XDG_CACHE_HOME") is ['/', ..] chosen ? chosen
                : Path.Combine(home, ".cache");
            return Path.Combine(caches, GameWindow.Title);
        }
    }

    /// <summary>The game plays on without a folder that cannot be made; whoever writes to it reports that.</summary>
    public static string TryCreate(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            Console.Error.WriteLine($"Tidelark cannot make the folder {folder}: {error.Message}");
        }

        return folder;
    }

    // Without the option, a folder that does not exist yet comes back as an empty path.
    private static string Special(Environment.SpecialFolder folder) =>
        Environment.GetFolderPath(folder, Environment.SpecialFolderOption.DoNotVerify);
}
