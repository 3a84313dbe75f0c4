using System.Globalization;
using System.Text;

namespace Tidelark.Services;

/// <summary>
/// Texts that a server sent, made fit to show and to log. A server may send any characters at any length: every letter on a
/// label is laid out and drawn in every frame, and a line feed in the log would pass for a line of the game's own.
/// </summary>
public static class ServerText
{
    /// <summary>The most characters of a server's text that a label shows.</summary>
    public const int LongestCaption = 500;

    /// <summary>The most characters of a server's text that go into one entry of the log, before escaping.</summary>
    public const int LongestLogged = 500;

    /// <summary>The text cut to <see cref="LongestCaption"/> characters, never between the halves of a pair.</summary>
    public static string Caption(string? text) => Cut(text ?? "", LongestCaption);

    /// <summary>
    /// The text on one line: control characters, line separators and backslashes written as escapes, and anything past
    /// <see cref="LongestLogged"/> characters left out with a note of how long it was.
    /// </summary>
    public static string ForLog(string? text)
    {
        if (text is null)
            return "null";
        var kept = Cut(text, LongestLogged);
        var line = Escape(kept);
        return kept.Length < text.Length ? FormattableString.Invariant($"{line}… ({text.Length} characters)") : line;
    }

    /// <summary>The entries joined as <see cref="ForLog"/> writes a text, without joining more of them than it keeps.</summary>
    public static string ListForLog(IReadOnlyList<string?> entries, string separator) =>
        ListForLog(entries, separator, entries.Count);

    /// <summary>
    /// The leading entries of a list of <paramref name="count"/>, joined as
    /// <see cref="ListForLog(IReadOnlyList{string?}, string)"/> joins a whole list.
    /// </summary>
    public static string ListForLog(IReadOnlyList<string?> entries, string separator, int count)
    {
        var joined = new StringBuilder();
        var taken = 0;
        for (; taken < entries.Count && joined.Length < LongestLogged; taken++)
        {
            var entry = entries[taken] ?? "null";
            joined.Append(taken > 0 ? separator : "").Append(entry, 0, Math.Min(entry.Length, LongestLogged + 1));
        }

        var kept = Cut(joined.ToString(), LongestLogged);
        var line = Escape(kept);
        return taken < count || kept.Length < joined.Length
            ? FormattableString.Invariant($"{line}… ({count} {(count == 1 ? "entry" : "entries")})")
            : line;
    }

    private static string Escape(string text)
    {
        var line = new StringBuilder(text.Length + 16);
        foreach (var letter in text)
        {
            _ = letter switch
            {
                '\\' => line.Append(@"\\"),
                '\n' => line.Append(@"\n"),
                '\r' => line.Append(@"\r"),
                '\t' => line.Append(@"\t"),
                '\0' => line.Append(@"\0"),
                _ when char.IsControl(letter) || letter is '\u2028' or '\u2029' =>
                    line.Append(CultureInfo.InvariantCulture, $@"\u{(int)letter:X4}"),
                _ => line.Append(letter),
            };
        }

        return line.ToString();
    }

    private static string Cut(string text, int length) => text.Length <= length
        ? text
        : text[..(char.IsHighSurrogate(text[length - 1]) ? length - 1 : length)];
}
