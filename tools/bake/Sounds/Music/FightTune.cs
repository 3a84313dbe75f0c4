/*
 * Builds the 24-bar fight loop from three eight-bar sections that start at bars 0, 8 and 16. Play
 * hands Band one line at a time: the leads and the chorus's own backing, then what the outer
 * sections share, then what runs throughout. Loop comes last because it mixes only the lines
 * gathered so far.
 */
using static Tidelark.Bake.Drums;
using static Tidelark.Bake.Instruments;

namespace Tidelark.Bake;

/// <summary>A racing soca in D minor. Its chorus turns to the major, about when most fish are landed.</summary>
internal static class FightTune
{
    /// <summary>
    /// A line break ends a bar just as "|" does, so these four lines make eight bars of eight
    /// eighths. A hold cannot cross into the next bar: a "-" that opens a bar is silent.
    /// </summary>
    private const string Riff = """
        D5 .  D5 F5 .  D5 A5  -  | G5 F5 . G5 - F5 D5 C5
        D5 .  D5 F5 .  D5 Bb5 -  | A5 G5 . E5 - C5 E5 G5
        D5 .  D5 F5 .  D5 A5  -  | C6 A5 . C6 - A5 G5 F5
        G5 F5 D5 F5 G5 -  E5  C5 | D5 -  - -  . A4 C5 D5
        """;

    private const string ChorusMelody = """
        F5  - - D5 - - F5 - | G5 - - E5 - - G5 - | A5 - - C6 - - A5 G5 | A5 - -  F5 -  - D5 -
        Bb5 - - A5 - - G5 - | F5 - - G5 - - A5 - | G5 - - -  - - F5 -  | E5 - G5 -  E5 - C5 -
        """;

    /// <summary>
    /// "Bb C" splits the seventh bar: steps that start before its middle take Bb, the rest C.
    /// </summary>
    private const string RiffChords = "Dm | Dm | Bb | C | Dm | F | Bb C | Dm";
    /// <summary>
    /// The closing "|" makes whatever is appended an eighth bar of its own. The toms therefore fill
    /// only a section's last bar, the high one on beat three and the low one on beat four.
    /// </summary>
    private const string SevenBarsRest = ". | . | . | . | . | . | . |";

    private static readonly Section Opening = new(0, RiffChords);
    private static readonly Section Chorus = new(8, "Bb | C | F | Dm | Gm7 | Bb | Csus | C");
    private static readonly Section Return = new(16, RiffChords);

    public static Track Play()
    {
        var band = new Band(tempo: 150, swing: 0);
        // An eighth lasts 0.2 s here, so a quarter (0.4 s) is struck once, while three eighths
        // (0.6 s) pass the limit and become five strokes.
        var pan = Rolled(SteelPan, longerThan: 0.5, stroke: 0.1);

        band.Melody(Opening, pan, Riff, new Seat(-1.5, 0.2, 0.3));
        band.Melody(Opening, SurfGuitar, Riff, new Seat(-4, -0.3, 0.4), octave: -1);
        band.Accompany(Opening, Horns, ". | . . . . . . D . | . | D . . D . . . .", new Seat(-8, 0.4, 0.35));

        band.Melody(Chorus, Horns, ChorusMelody, new Seat(-1.5, -0.15, 0.35), octave: -1);
        band.Melody(Chorus, pan, ChorusMelody, new Seat(-4, 0.3, 0.35));
        band.Accompany(Chorus, Organ, "D", new Seat(-12, 0, 0.5));
        band.Accompany(Chorus, Marimba, "1 2 3 4 2 3 4 3 1 2 3 4 2 3 4 3", new Seat(-10, 0.6), octave: 1);
        band.Accompany(Chorus, Bass, "R - . R O . V R", new Seat(-2.5, Room: 0));
        band.Beat(Chorus, Snare, ". . X . . . X . | . . X . . . X x", new Seat(-9, -0.1));

        band.Melody(Return, Horns, Riff, new Seat(-2.5, -0.2, 0.3), octave: -1);
        band.Melody(Return, Marimba, Riff, new Seat(-3, 0.3, 0.3));
        band.Beat(Return, Cowbell, "X . x X . x X .", new Seat(-16, -0.45));

        foreach (var section in new[] { Opening, Return })
        {
            band.Accompany(section, Marimba, "2 . 2 4 . 2 3 . 2 . 2 4 . 2 3 1", new Seat(-10, 0.6));
            band.Accompany(section, Bass, "R R O R R O R V", new Seat(-2.5, Room: 0));
            band.Beat(section, Snare, ". . . x . . X . . . . x . . X .", new Seat(-9, -0.1));
        }

        foreach (var section in new[] { Opening, Chorus, Return })
        {
            band.Accompany(section, Ukulele, ". . D . . . D U . . D . . . D U", new Seat(-9, -0.6));
            band.Beat(section, Kick, "X X X X", new Seat(-6.5, Room: 0));
            band.Beat(section, Shaker, "x x X x x x X x x x X x x x X x", new Seat(-15, 0.5));
            band.Beat(section, HighConga, ". . . X . x . X", new Seat(-15, 0.35));
            band.Beat(section, Cymbal, "X | . | . | . | x | . | . | .", new Seat(-15, -0.35));
            band.Beat(section, HighTom, SevenBarsRest + ". . . . . . . . X x X x . . . .", new Seat(-5, 0.3));
            band.Beat(section, LowTom, SevenBarsRest + ". . . . . . . . . . . . X x X X", new Seat(-5, -0.3));
        }

        // The count must match the end of Return, 16 + 8 bars, which is 38.4 s at this tempo.
        return band.Loop(bars: 24, roomSeconds: 1.1);
    }
}
