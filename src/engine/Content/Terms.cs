using System.Text.RegularExpressions;

namespace Tidelark.Engine;

/// <summary>
/// Looks up the player's texts in "Text/language.tsv": a term, a tab and its text to a line, with \n for a line break.
/// </summary>
public static partial class Terms
{
    private const string FallbackLanguage = "English";

    private static readonly HashSet<string> Reported = [];
    private static Dictionary<string, string>? _texts;
    private static string _language = FallbackLanguage;

    static Terms() => ProcessState.OnReset(() =>
    {
        Reported.Clear();
        ParameterProviders.Clear();
        (_texts, _language, Changed) = (null, FallbackLanguage, null);
    });

    /// <summary>Raised when texts on show should be looked up again.</summary>
    public static event Action? Changed;

    public static List<ITermParameters> ParameterProviders { get; } = [];

    /// <summary>The language's English name. Terms that its table lacks, or all if it has none, are shown in English.</summary>
    public static string Language
    {
        get => _language;
        set
        {
            (_language, _texts) = (value, null);
            Refresh();
        }
    }

    private static Dictionary<string, string> Texts => _texts ??= Read();

    public static bool Has(string term) => Texts.ContainsKey(term);

    /// <summary>The text of a term. A missing term is shown as its key and logged once.</summary>
    public static string Translate(string term)
    {
        if (Texts.TryGetValue(term, out var text))
            return text.Contains("{[", StringComparison.Ordinal) ? Placeholder().Replace(text, Fill) : text;
        if (term.Length > 0 && Reported.Add(term))
            GameLog.Warning($"There is no text for the term {term}.");
        return term;
    }

    public static void Refresh() => Changed?.Invoke();

    private static string Fill(Match placeholder) =>
        ParameterProviders.Select(provider => provider.GetParameterValue(placeholder.Groups[1].Value))
            .FirstOrDefault(value => value is not null) ?? placeholder.Value;

    private static Dictionary<string, string> Read()
    {
        var texts = new Dictionary<string, string>();
        string[] tables = [$"Text/{FallbackLanguage}.tsv", $"Text/{_language}.tsv"];
        foreach (var path in tables.Distinct().Where(ContentFiles.Exists))
        {
            foreach (var line in ContentFiles.ReadText(path).Split('\n'))
            {
                if (line.TrimEnd('\r').Split('\t', 2) is [var term, var text])
                    texts[term] = text.Replace(@"\n", "\n", StringComparison.Ordinal);
            }
        }

        return texts;
    }

    [GeneratedRegex(@"\{\[(\w+)\]\}")]
    private static partial Regex Placeholder();
}
