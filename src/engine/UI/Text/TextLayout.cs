/*
 * Turns tagged text into letters with an advance and a colour, then groups them into lines. Read
 * must run before Break, and again when the text or weight changes; a new width needs only Break.
 * Lines hold index ranges into Letters, so they are stale after a Read until Break has run.
 */
using System.Text;

namespace Tidelark.Engine;

/// <summary>Reads a text's colour tags and breaks it into lines. Lengths are fractions of the font size.</summary>
internal sealed class TextLayout
{
    private const string OpeningTag = "<color=#";
    private const string ClosingTag = "</color>";

    /// <summary>
    /// Colours of the tags still open; the innermost is on top and applies to the letters read.
    /// </summary>
    private readonly Stack<Color> _colors = [];

    public List<Letter> Letters { get; } = [];

    public List<Line> Lines { get; } = [];

    /// <summary>The width of the widest line.</summary>
    public float Width { get; private set; }

    /// <summary>Whether a word had to be split because it is wider than a line.</summary>
    public bool SplitsWord { get; private set; }

    public void Read(ReadOnlySpan<char> text, FontWeight weight, IGlyphSource glyphs)
    {
        Letters.Clear();
        _colors.Clear();
        while (!text.IsEmpty)
        {
            var length = text[0] == '<' ? ReadTag(text) : 0;
            if (length == 0)
            {
                // Consumes one or two chars, and at least one even for a broken surrogate pair, so
                // the loop always moves on.
                Rune.DecodeFromUtf16(text, out var rune, out length);
                var advance = Rune.IsControl(rune) ? 0 : glyphs.Advance(rune.Value, weight);
                Letters.Add(new Letter(rune, advance, _colors.TryPeek(out var color) ? color : null));
            }

            text = text[length..];
        }
    }

    public void Break(float maxWidth)
    {
        Lines.Clear();
        (Width, SplitsWord) = (0, false);
        var (start, lastSpace, width) = (0, -1, 0f);
        for (var i = 0; i < Letters.Count; i++)
        {
            var letter = Letters[i];
            width += letter.Advance;
            if (letter.Rune.Value == ' ')
            {
                lastSpace = i;
            }
            else if (letter.Rune.Value == '\n' || (width > maxWidth + 0.001f && i > start))
            {
                // With advances of 1 and a limit of 4, "aa bb" overflows at index 4. The line ends
                // at the space, index 2, and scanning resumes at 3. Without a space the word is
                // split before the current letter; requiring i > start leaves every such line at
                // least one letter.
                var gap = letter.Rune.Value == '\n' ? i : lastSpace;
                SplitsWord |= gap < 0;
                AddLine(start, gap < 0 ? i : gap);
                (start, lastSpace, width) = (gap < 0 ? i : gap + 1, -1, 0);
                i = start - 1;
            }
        }

        // Runs even for empty text, so there is at least one line; a final newline adds an empty
        // one.
        AddLine(start, Letters.Count);
    }

    private void AddLine(int start, int end)
    {
        // Trailing spaces are left out of the width, so they do not shift aligned lines.
        while (end > start && Letters[end - 1].Rune.Value == ' ')
            end--;
        var width = 0f;
        for (var i = start; i < end; i++)
            width += Letters[i].Advance;
        Lines.Add(new Line(start, end, width));
        Width = MathF.Max(Width, width);
    }

    /// <summary>The length of the tag that the text starts with; 0 when it is no tag and is to be shown as written.</summary>
    private int ReadTag(ReadOnlySpan<char> text)
    {
        // A closing tag with no colour open is shown as written.
        if (text.StartsWith(ClosingTag, StringComparison.OrdinalIgnoreCase))
            return _colors.TryPop(out _) ? ClosingTag.Length : 0;
        if (!text.StartsWith(OpeningTag, StringComparison.OrdinalIgnoreCase))
            return 0;
        var digits = text[OpeningTag.Length..].IndexOf('>');
        if (digits < 0 || !Color.TryParse(text.Slice(OpeningTag.Length, digits), out var color))
            return 0;
        // Pushed only once the whole tag has parsed. For six digits the length is 8 + 6 + 1 = 15.
        _colors.Push(color);
        return OpeningTag.Length + digits + 1;
    }

    internal readonly record struct Letter(Rune Rune, float Advance, Color? Color);

    internal readonly record struct Line(int Start, int End, float Width);
}
