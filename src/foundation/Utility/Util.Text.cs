using System.Buffers;
using System.Globalization;

namespace Tidelark.Foundation;

public static partial class Util
{
    private const string UniversalTimeFormat = "yyyy-MM-dd'T'HH:mm:ss.fff'Z'";

    private static readonly SearchValues<char> SpecialCharacters = SearchValues.Create(@"\|~`!#$%&*+/()=?»«@£§€{}.-;'<>_, ");

    /// <summary>The value rounded down, without a percent sign.</summary>
    public static string PercentValueToString(float value) => $"{FloatToInt(value)}";

    /// <summary>Reads a stamp such as 2020-01-02T03:04:05.678Z as local time; any other text gives the earliest date.</summary>
    public static DateTime UniversalToLocalDateTime(string utc)
    {
        _ = DateTime.TryParseExact(utc, UniversalTimeFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var moment);
        return DateTime.SpecifyKind(moment, DateTimeKind.Utc).ToLocalTime();
    }

    /// <summary>Wraps the text in a colour tag; the code is given without its "#".</summary>
    public static string CombineTextWithColorCode(string colorCode, string text) => text.AddTag("color", "#" + colorCode);

    /// <summary>False when the text holds a lone Korean consonant or vowel, that is, an unfinished syllable.</summary>
    public static bool CheckHangul(string input) => !input.AsSpan().ContainsAnyInRange('\u3130', '\u318F');

    public static bool ExistSpecialChar(string input) => input.AsSpan().ContainsAny(SpecialCharacters);

    /// <summary>Whether the application is newer than the store's version, judged by the parts that both have.</summary>
    /// <exception cref="FormatException">A part of either is not a number.</exception>
    public static bool CheckVersion(string appVersion, string marketVersion) =>
        CheckVersion(ReadVersion(appVersion), ReadVersion(marketVersion));

    /// <summary>Whether the application is newer than the store's version, both in numbers, by the parts that both have.</summary>
    public static bool CheckVersion(ReadOnlySpan<int> appVersion, ReadOnlySpan<int> marketVersion)
    {
        for (var i = 0; i < Math.Min(appVersion.Length, marketVersion.Length); i++)
        {
            if (appVersion[i] != marketVersion[i])
                return appVersion[i] > marketVersion[i];
        }

        return false;
    }

    /// <summary>The numbers of a version such as 1.10.2. Every part is read, so that one that is no number fails wherever it is.</summary>
    /// <exception cref="FormatException">A part is not a number.</exception>
    /// <exception cref="OverflowException">A part is a number too large for an int.</exception>
    public static int[] ReadVersion(string version)
    {
        // A version may be long, so the parts are read where they are rather than split off.
        var parts = new int[version.AsSpan().Count('.') + 1];
        var i = 0;
        foreach (var part in version.AsSpan().Split('.'))
            parts[i++] = int.Parse(version.AsSpan(part), CultureInfo.InvariantCulture);
        return parts;
    }
}
