using System.Globalization;

namespace Tidelark.Game;

/// <summary>
/// One line of a fish recipe: a keyword, then plain words, points ("12,3.5") and options ("size=4") in any order.
/// </summary>
public sealed class RecipeLine
{
    private readonly Dictionary<string, string> _options = [];
    private readonly List<string> _words = [];
    private readonly List<Vector4> _points = [];

    public RecipeLine(string text)
    {
        var tokens = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        Keyword = tokens[0];
        foreach (var token in tokens.AsSpan(1))
        {
            if (token.Split('=') is [var key, var value])
                _options[key] = value;
            else if (char.IsLetter(token[0]) || token[0] == '#')
                _words.Add(token);
            else
                _points.Add(ParseNumbers(token));
        }
    }

    public string Keyword { get; }

    public IReadOnlyList<string> Words => _words;

    /// <summary>The points in order; coordinates left out are zero.</summary>
    public IReadOnlyList<Vector4> Points => _points;

    public IReadOnlyDictionary<string, string> Options => _options;

    /// <summary>Reads every line of a text, leaving out blank lines and "//" comments.</summary>
    public static List<RecipeLine> ParseAll(string text)
    {
        var lines = new List<RecipeLine>();
        foreach (var line in text.Split('\n'))
        {
            var content = line.Split("//")[0].Trim();
            if (content.Length > 0)
                lines.Add(new RecipeLine(content));
        }

        return lines;
    }

    public bool Has(string name) => _words.Contains(name) || _options.ContainsKey(name);

    public float Number(string key, float fallback = 0) =>
        _options.TryGetValue(key, out var text) ? ParseNumbers(text).X : fallback;

    /// <summary>An option with two numbers, written "3,4" or "3..4".</summary>
    public Vector2 Pair(string key, float x = 0, float y = 0) =>
        _options.TryGetValue(key, out var text) ? ParseNumbers(text).AsVector2() : new Vector2(x, y);

    /// <summary>
    /// Takes from <paramref name="defaults"/> the options, and the points, that this line does not give itself.
    /// </summary>
    public void Inherit(RecipeLine defaults)
    {
        foreach (var (key, value) in defaults._options)
            _options.TryAdd(key, value);
        if (_points.Count == 0)
            _points.AddRange(defaults._points);
    }

    private static Vector4 ParseNumbers(string text)
    {
        var numbers = Vector4.Zero;
        var parts = text.Replace("..", ",").Split(',');
        for (var i = 0; i < parts.Length; i++)
            numbers[i] = float.Parse(parts[i], CultureInfo.InvariantCulture);
        return numbers;
    }
}
