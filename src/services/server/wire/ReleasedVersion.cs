using Tidelark.Foundation;

namespace Tidelark.Services;

/// <summary>
/// A version from the server's list: its text, and the numbers that it is compared by. The text of a version longer than
/// any label or log line shows is kept only in part, and then is not <see cref="IsWhole"/>.
/// </summary>
public sealed record ReleasedVersion(string Text, int[] Parts, bool IsWhole = true)
{
    /// <summary>Whether the version is the one given, letter for letter.</summary>
    public bool Is(string version) => IsWhole && Text == version;

    /// <summary>The version read from its text.</summary>
    /// <exception cref="FormatException">A part is not a number.</exception>
    /// <exception cref="OverflowException">A part is a number too large for an int.</exception>
    public static ReleasedVersion Of(string text) => new(text, Util.ReadVersion(text));
}
