namespace Tidelark.Desktop;

/// <summary>The content files that the program was built with, so that a damaged installation is found at once.</summary>
internal static class ContentList
{
    /// <exception cref="StartupException">A file is missing.</exception>
    public static void Verify(string contentPath)
    {
        using var list = new StreamReader(typeof(ContentList).Assembly.GetManifestResourceStream(nameof(ContentList))!);
        while (list.ReadLine() is { } file)
        {
            if (Path.Combine(contentPath, file) is var path && !File.Exists(path))
                throw new StartupException($"Tidelark cannot start because part of its content is missing: {path}");
        }
    }
}
