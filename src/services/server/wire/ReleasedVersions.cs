using System.Text.Json.Serialization;

namespace Tidelark.Services;

/// <summary>
/// The versions that are still in service, as far as they are read: the first <see cref="MostVersions"/> in the server's
/// order, each compared by its first <see cref="MostParts"/> parts and kept to its first <see cref="LongestText"/> letters.
/// A server lists a handful of short ones, so the rest of a longer list is counted and passed over unread rather than held
/// in memory.
/// </summary>
[JsonConverter(typeof(LeadingVersionsConverter))]
public sealed class ReleasedVersions(IReadOnlyList<ReleasedVersion> leading, int count)
{
    public const int MostVersions = 1000;
    public const int MostParts = 32;

    /// <summary>More than any label or log line shows of a version.</summary>
    public const int LongestText = 1024;

    /// <summary>The versions read, in the server's order.</summary>
    public IReadOnlyList<ReleasedVersion> Leading => leading;

    /// <summary>How many entries the server's list held, those passed over included.</summary>
    public int Count => count;

    /// <summary>A list of versions that is given whole.</summary>
    /// <exception cref="FormatException">A part of one is not a number.</exception>
    public static ReleasedVersions Of(IReadOnlyList<string> versions) =>
        new([.. versions.Select(ReleasedVersion.Of)], versions.Count);
}
