/*
 * Walks up from the test binaries to the nearest folder that holds Tidelark.slnx.
 */
namespace Tidelark.Testing;

/// <summary>The checkout that the tests were built from.</summary>
public static class Repository
{
    public static string Root { get; } = FindRoot(AppContext.BaseDirectory);
    /// <summary>
    /// Static initialisers run in textual order, so this must stay below Root.
    /// </summary>
    public static string Content { get; } = Path.Combine(Root, "content");

    private static string FindRoot(string? folder) =>
        folder is null ? throw new DirectoryNotFoundException("The tests must run inside the repository.")
        : File.Exists(Path.Combine(folder, "Tidelark.slnx")) ? folder
        : FindRoot(Path.GetDirectoryName(folder));
}
