using static Tidelark.Bake.Curves;
using static Tidelark.Bake.Instruments;

namespace Tidelark.Bake;

/// <summary>The interface's sounds and the musical cues. They keep to F, G, A, C and D, which suit both tunes.</summary>
internal static class Jingles
{
    /// <summary>A hollow wooden tock with a drop of water in it.</summary>
    public static Track Button() => new Track()
        .Add(0, Drums.Woodblock(Notation.Pitch("F5")))
        .Add(0.012, Signal.Sine(0.14, Settling(620, Notation.Pitch("C6"), 0.012)) * Struck(0.004, 0.024), 0.55);

    public static Track NiceCast() => new Track()
        .Add(0.16, Phrase(Marimba, "C5 F5 A5 C6", 0.36))
        .Add(0.43, Phrase(Chime, "C6 - F6 -", 0.18), 0.45)
        .InRoom(1.1, 0.3);

    /// <summary>The two sharp notes that tell the player to strike.</summary>
    public static Track Alert() => new Track()
        .Add(0, Phrase(SteelPan, "A5 D6", 0.22))
        .Add(0, Phrase(Chime, "A6 D7", 0.22), 0.2)
        .InRoom(0.9, 0.25);

    /// <summary>A run up to a held chord, which arrives as the fish nears the top of its flight.</summary>
    public static Track Landing() => new Track()
        .Add(0, Phrase(SteelPan, "C5 F5 A5 C6 - A5", 0.6), 0.8)
        .Add(0, Phrase(Horns, "C4 F4 A4 C5 - A4", 0.6), 0.5)
        .Add(0.6, Phrase(Rolled(SteelPan, longerThan: 0.5, stroke: 0.08), "C6+F5", 0.95), 0.5)
        .Add(0.6, Phrase(Horns, "F3+C4+A4+C5+F5", 1), 0.28)
        .Add(0.6, Drums.Skin(Notation.Pitch("F2"), 0.2), 0.7)
        .Add(0.6, Track.Wide(Drums.Cymbal), 0.2)
        .Add(0.7, Phrase(Chime, "F6 G6 A6 C7 D7 F7", 0.5), 0.16)
        .InRoom(1.4, 0.3);

    /// <summary>A good-natured sigh, falling to a last note that sags.</summary>
    public static Track Escape()
    {
        var last = Notation.Pitch("D4");
        var sag = Through((0.35, last), (1.1, last * 0.9));
        var mute = Through((0, 450), (0.14, 1500), (1.1, 380));
        var horn = Signal.Harmonics(1.15, time => sag(time) * (1 + 0.014 * Wobble(time, 6)), 12, (harmonic, _) => 1.0 / harmonic);
        return new Track()
            .Add(0.3, Phrase(Marimba, "A4 G4 F4 D4+D3", 1.04), 0.7)
            .Add(0.3, Phrase((pitch, seconds) => Horns(pitch, seconds * 0.85).LowPass(mute), "A4 G4 F4", 0.78), 0.5)
            .Add(1.08, horn.LowPass(mute) * Held(0.03, 0.7, 0.45), 0.5)
            .InRoom(1.2, 0.3);
    }

    /// <summary>Coins pouring into a purse, under two bright notes.</summary>
    public static Track Coins()
    {
        var track = Phrase(Chime, "C6 F6", 0.16);
        for (var coin = 0; coin < 13; coin++)
        {
            Mode[] modes = [new(1, 1, 0.05, 0.0004), new(1.73, 0.6, 0.04, 0.0004), new(2.33, 0.4, 0.025, 0.0004)];
            var start = coin * 0.036 + Chance.Between(0, 0.025);
            track.Add(start, Signal.Ring(Chance.Pitch(2400, 4000), modes), 0.36 * Math.Pow(0.9, coin), Chance.Within(0.7));
        }

        return track.InRoom(0.8, 0.2);
    }

    public static Track Reward() => new Track()
        .Add(0, Phrase(Marimba, "F4 A4 C5 F5+C5", 0.32), 0.7)
        .Add(0, Phrase(Chime, "F5 A5 C6 F6 . A6", 0.48), 0.6)
        .InRoom(1.1, 0.3);

    /// <summary>One bar of <see cref="Notation"/>, sweeping from left to right. A "+" joins the notes of a chord.</summary>
    private static Track Phrase(Instrument instrument, string notes, double seconds)
    {
        var track = new Track();
        foreach (var (word, start, length) in Notation.Steps(notes))
        {
            foreach (var note in word.Split('+'))
                track.Add(start * seconds, instrument(Notation.Pitch(note), length * seconds), pan: start * 0.6 - 0.2);
        }

        return track;
    }
}
