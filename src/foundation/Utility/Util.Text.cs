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
    public static bool CheckVersion(string appVersion, string marketVersion)
    {
        // Every part of both is read first, so that one that is no number fails wherever it stands. A version may be long,
        // so the parts are read where they are rather than split off.
        ReadVersion(appVersion);
        ReadVersion(marketVersion);
        var app = appVersion.AsSpan().Split('.');
        var market = marketVersion.AsSpan().Split('.');
        while (app.MoveNext() && market.MoveNext())
        {
            var (ours, theirs) = (VersionPart(appVersion, app.Current), VersionPart(marketVersion, market.Current));
            if (ours != theirs)
                return ours > theirs;
        }

        return false;
    }

    private static void ReadVersion(string version)
    {
        foreach (var part in version.AsSpan().Split('.'))
            VersionPart(version, part);
    }

    private static int VersionPart(string version, System.Range part) =>
        int.Parse(version.AsSpan(part), CultureInfo.InvariantCulture);
}
