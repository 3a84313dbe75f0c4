namespace Tidelark.Bake;

/// <summary>Reads written music: a word to a step, "-" to hold the word before, "." to rest and "|" between bars.</summary>
internal static class Notation
{
    private const string Semitones = "C D EF G A B";

    /// <summary>The words of a bar, with their starts and lengths as shares of the bar.</summary>
    public static IEnumerable<(string Word, double Start, double Length)> Steps(string bar)
    {
        var words = bar.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return from step in Enumerable.Range(0, words.Length)
               where words[step] is not ("-" or ".")
               let held = words.Skip(step + 1).TakeWhile(word => word == "-").Count()
               select (words[step], (double)step / words.Length, (held + 1.0) / words.Length);
    }

    public static string[] Bars(string text) => text.Split(['|', '\n'], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>The frequency of a note such as "F5" or "Bb3".</summary>
    public static double Pitch(string note)
    {
        var semitone = Semitones.IndexOf(note[0]) - (note[1] == 'b' ? 1 : 0) + 12 * (note[^1] - '0');
        return 440 * Math.Pow(2, (semitone - 57) / 12.0);
    }
}
