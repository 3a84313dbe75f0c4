/*
 * Builds the 24-bar lobby loop from two verses that share a hook and a bridge with its own melody.
 * Play gives Band the leads of each section, then the backing common to the verses, then the drums
 * that run throughout, and finally asks it for the loop. Each text is cut into bars and repeated
 * until its section is full, so a two-bar pattern alternates between even and odd bars.
 */
using static Tidelark.Bake.Drums;
using static Tidelark.Bake.Instruments;

namespace Tidelark.Bake;

/// <summary>A lazy calypso in F major: the verse on the pan, again on the marimba, then a bridge for the flute.</summary>
internal static class LobbyTune
{
    /// <summary>
    /// Six bars, to be completed by a two-bar ending. The last "|" matters: without it the join
    /// would fuse "F5" and "G5" into one word and squeeze two bars into one, leaving seven.
    /// </summary>
    private const string Hook = """
        A4 C5 .  F5  -  A5 G5 F5 | D5 -  .  F5  -  -  .  .
        G4 C5 .  E5  -  G5 F5 E5 | C5 -  .  A4  -  -  .  .
        A4 C5 .  F5  -  A5 G5 F5 | D5 -  .  Bb5 -  A5 G5 F5 |
        """;

    private const string OpenEnding = "G5 - . D5 - F5 E5 D5 | E5 - C5 - - . C5 Bb4";
    private const string ClosedEnding = "A5 - F5 C5 . E5 - G5 | F5 - - - - . . .";

    private const string Replies = """
        . | . . . . . D5 F5 Bb5 | . | . . . . . C5 F5 A5
        . | . | . | .
        """;

    private const string Descant = """
        C5 - - - - - A4 - | Bb4 - - - - - D5 - | C5 - - - Bb4 - - - | A4 - - - - - . .
        F4 - - - A4 - - - | Bb4 - - - D5 - - - | C5 - - - Bb4 - - - | A4 - - . . F5 G5 A5
        """;

    private const string BridgeMelody = """
        Bb5 - - A5 - - F5  - | G5 - - - - . E5 F5 | G5 - - E5 - -  C5 -  | F5 - - - - . D5 E5
        F5  - - D5 - - Bb4 - | C5 - - E5 - - G5 - | A5 - - F5 - D5 F5 A5 | G5 - - - - - .  .
        """;

    private static readonly Section Verse = new(0, "F | Bb | C7 | F | Dm7 | Bb | Gm7 | C7");
    private static readonly Section SecondVerse = new(8, "F | Bb | C7 | F | Dm7 | Bb | F C7 | F");
    private static readonly Section Bridge = new(16, "Bb | C | Am7 | Dm7 | Gm7 | Am7 | Bbmaj7 | Csus C7");

    public static Track Play()
    {
        // The swing delays an eighth between beats by 0.045 of a beat, about 26 ms: the first
        // falls at 0.311 s, not 0.286 s. Notes on the beat stay put.
        var band = new Band(tempo: 105, swing: 0.045);
        var pan = Rolled(SteelPan, longerThan: 0.7, stroke: 0.095);
        // Marimba ignores the written length, so only this rolled version sustains a hold. The
        // hook's three-eighth F5 lasts 0.83 s and gets eight strokes, and a quarter (about 0.57 s)
        // gets one.
        var marimba = Rolled(Marimba, longerThan: 0.7, stroke: 0.095);

        band.Melody(Verse, pan, Hook + OpenEnding, new Seat(0, -0.1, 0.35));
        band.Melody(Verse, Marimba, Replies, new Seat(-7, 0.5, 0.4));

        band.Melody(SecondVerse, marimba, Hook + ClosedEnding, new Seat(-0.5, 0.15, 0.35));
        band.Melody(SecondVerse, Chime, Hook + ClosedEnding, new Seat(-14, 0.4, 0.5), octave: 1);
        band.Melody(SecondVerse, Flute, Descant, new Seat(-7, -0.35, 0.45));

        band.Melody(Bridge, Flute, BridgeMelody, new Seat(-0.5, -0.1, 0.45));
        // The pan plays only in the flute's closing rest, and its C5 Bb4 leads down to the A4 that
        // opens the hook when the loop comes round.
        band.Melody(Bridge, SteelPan, ". | . | . | . | . | . | . | . . . . . . C5 Bb4", new Seat(-2, -0.1, 0.35));
        band.Accompany(Bridge, Marimba, "1 2 3 4 . 3 2 3", new Seat(-8, 0.5));
        // Two strums a bar let the organ follow "Csus C7", as a chord is looked up only where a
        // step starts.
        band.Accompany(Bridge, Organ, "D D", new Seat(-13, 0.1, 0.6));
        band.Accompany(Bridge, Ukulele, ". . D - . . D U", new Seat(-9, -0.5));
        band.Accompany(Bridge, Bass, "R - - V R - V .", new Seat(-3.5, Room: 0));

        foreach (var verse in new[] { Verse, SecondVerse })
        {
            band.Accompany(verse, Ukulele, "D - D U . U D U", new Seat(-6.5, -0.5));
            band.Accompany(verse, Bass, "R - . R V - R . | R - . R V - . V", new Seat(-3.5, Room: 0));
            band.Beat(verse, Clave, "X . . X . . X . | . . X . X . . .", new Seat(-19, -0.3, 0.4));
        }

        foreach (var section in new[] { Verse, SecondVerse, Bridge })
        {
            band.Beat(section, Kick, "X . . . X . . .", new Seat(-10, Room: 0));
            band.Beat(section, Shaker, "x x X x x x X x", new Seat(-17, 0.55));
            band.Beat(section, HighConga, ". . X . . x . . | . . X . x X . .", new Seat(-14, 0.35));
            band.Beat(section, LowConga, ". . . . . . X X | . . . . . . X .", new Seat(-14, 0.2));
        }

        return band.Loop(bars: 24, roomSeconds: 1.5);
    }
}
