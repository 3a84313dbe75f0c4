namespace Tidelark.Bake;

/// <summary>A chord as the band voices it: a root and a fifth for the bass, and four notes for everyone else.</summary>
internal sealed record Chord(double Root, double Fifth, double[] Notes)
{
    // All of them lie in F major and D minor, so a jingle on those keys' five shared notes fits over any bar of either tune.
    private static readonly Dictionary<string, string> Voicings = new()
    {
        ["F"] = "F2 C3  A3 C4 F4 A4",
        ["Gm7"] = "G2 D2  Bb3 D4 F4 G4",
        ["Am7"] = "A2 E2  A3 C4 E4 G4",
        ["Bb"] = "Bb2 F2  Bb3 D4 F4 Bb4",
        ["Bbmaj7"] = "Bb2 F2  Bb3 D4 F4 A4",
        ["C"] = "C3 G2  G3 C4 E4 G4",
        ["C7"] = "C3 G2  Bb3 C4 E4 G4",
        ["Csus"] = "C3 G2  G3 C4 F4 G4",
        ["Dm"] = "D2 A2  A3 D4 F4 A4",
        ["Dm7"] = "D2 A2  A3 C4 F4 A4",
    };

    public static Chord Named(string name)
    {
        double[] pitches = [.. Notation.Steps(Voicings[name]).Select(step => Notation.Pitch(step.Word))];
        return new Chord(pitches[0], pitches[1], pitches[2..]);
    }

    /// <summary>
    /// The notes that a word of an accompaniment asks for: "R" the root, "O" its octave, "V" the fifth, "1" to "4" a single
    /// note, "D" a strum down and "U" a lighter one up.
    /// </summary>
    public double[] Pick(string word) => word switch
    {
        "R" => [Root],
        "O" => [Root * 2],
        "V" => [Fifth],
        "D" => Notes,
        "U" => [Notes[3], Notes[2], Notes[1]],
        _ => [Notes[word[0] - '1']],
    };
}
