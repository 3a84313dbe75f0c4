using Tidelark.Foundation;

namespace Tidelark.Services;

/// <summary>A version from the server's list: its text, and the numbers that it is compared by.</summary>
public sealed record ReleasedVersion(string Text, int[] Parts)
{
    /// <summary>The version read from its text.</summary>
    /// <exception cref="FormatException">A part is not a number.</exception>
    /// <exception cref="OverflowException">A part is a number too large for an int.</exception>
    public static ReleasedVersion Of(string text) => new(text, Util.ReadVersion(text));
}
