using System.ComponentModel;
using System.Globalization;
using System.Reflection;
using System.Text.RegularExpressions;

namespace Tidelark.Foundation;

public static partial class EngineExtension
{
    /// <summary>Wraps the text in a rich-text tag with a value.</summary>
    public static string AddTag(this string target, string tagName, object value) =>
        string.Create(CultureInfo.InvariantCulture, $"<{tagName}={value}>{target}</{tagName}>");

    /// <summary>FishingPage becomes fishing_page; a run of capitals is split letter by letter.</summary>
    public static string CamelToSnakeCase(this string input)
    {
        var split = Capital().Replace(input, "_$0");
        return (split.StartsWith('_') ? split[1..] : split).ToLowerInvariant();
    }

    /// <summary>Title case by English rules; words written all in capitals stay as they are.</summary>
    public static string LowerToUpperCase(this string input) => CultureInfo.InvariantCulture.TextInfo.ToTitleCase(input);

    public static string AddCharacter(this string text, char character, int count) =>
        text + new string(character, Math.Max(count, 0));

    /// <summary>The text of the member's <see cref="DescriptionAttribute"/>, or else its name.</summary>
    public static string GetDescription(this Enum value)
    {
        var name = value.ToString();
        return value.GetType().GetField(name)?.GetCustomAttribute<DescriptionAttribute>()?.Description ?? name;
    }

    /// <summary>"#RRGGBB"; alpha is left out.</summary>
    public static string ToRGBHex(this Color color) => $"#{ToByte(color.R):X2}{ToByte(color.G):X2}{ToByte(color.B):X2}";

    /// <summary>A colour channel as a byte, rounded down.</summary>
    public static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255);

    /// <summary>Reads RRGGBB or RRGGBBAA, without a leading "#".</summary>
    public static Color HexadecimalToColor(this string code)
    {
        return new Color(Channel(0), Channel(2), Channel(4), code.Length == 8 ? Channel(6) : 1);

        float Channel(int start) =>
            byte.Parse(code.AsSpan(start, 2), NumberStyles.HexNumber, CultureInfo.InvariantCulture) / 255f;
    }

    /// <summary>Year, month and day without leading zeros: 2021/3/7.</summary>
    public static string DateTimeToString(this DateTime date) => $"{date.Year}/{date.Month}/{date.Day}";

    public static string DateTimeToString(this DateTime? date, string defaultString) => date?.DateTimeToString() ?? defaultString;

    /// <summary>Hours and minutes, two digits each; whole days are dropped.</summary>
    public static string IntToTimeSpan(this int minutes, char separator) =>
        HoursAndMinutes(TimeSpan.FromMinutes(minutes), separator);

    /// <inheritdoc cref="IntToTimeSpan"/>
    public static string FloatToTimeSpan(this float minutes, char separator) =>
        HoursAndMinutes(TimeSpan.FromMilliseconds(Math.Round((double)minutes * TimeSpan.MillisecondsPerMinute)), separator);

    private static string HoursAndMinutes(TimeSpan span, char separator) => $"{span.Hours:00}{separator}{span.Minutes:00}";

    [GeneratedRegex("[A-Z]")]
    private static partial Regex Capital();
}
