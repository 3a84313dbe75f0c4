/*
 * Synthesises the outdoor sounds by adding short random signals to a Track, each with a start
 * time, a level and a place from left to right. Sea is a long loop, while Harbour and Cheer are
 * single cues built on Crowd. The private methods make one wave, lap, gull, shout or whistle per
 * call and draw from Chance, so repeated calls differ. Filters and room are applied to a whole
 * track, so where they stand in a chain decides which sounds they touch.
 */
using static Tidelark.Bake.Curves;

namespace Tidelark.Bake;

/// <summary>What is heard from the boat: surf, gulls and the people on the quay.</summary>
internal static class Seaside
{
    // Unlike either tune's length, so that the two never line up the same way twice.
    private const double SeaSeconds = 41;

    public static Track Sea()
    {
        const double Overlap = 2;
        // Rises over the first two seconds and falls over the last two as quarter sines, so power
        // stays even where the ends overlap: 0.5 s in it is 0.38 and at 41.5 s it is 0.92, and
        // their squares add up to 1.
        Curve crossFade = time => double.SinPi(Math.Min(1, Math.Min(time, SeaSeconds + Overlap - time) / Overlap) / 2);
        Signal Distant(Signal noise) => noise.LowPass(320) * 0.5 + noise.BandPass(1000, 0.5) * 0.07;
        var sea = Track.Wide(() => Distant(Signal.Noise(SeaSeconds + Overlap)) * crossFade);

        foreach (var (start, size) in new[] { (0, 0.8), (6.3, 1), (11.4, 0.55), (17.5, 0.9), (24.6, 0.7), (29.3, 1), (36, 0.6) })
        {
            // Each wave is two different breakers, left and right, the right one slightly late, so
            // it seems to roll along the shore. The last starts at 36 s and lasts 9, running past
            // the loop's length.
            var side = Chance.Within(0.3);
            sea.Add(start, Breaker(), size, side - 0.65).Add(start + Chance.Between(0.1, 0.5), Breaker(), size, side + 0.65);
        }

        for (var time = 0.5; time < SeaSeconds; time += Chance.Between(0.9, 2.6))
            sea.Add(time, Lap(), Chance.Between(0.08, 0.2), Chance.Within(0.6));

        var gulls = new Track()
            .Add(11.3, Gull(1250, 3), 0.055, -0.6)
            .Add(24, Gull(1400, 1), 0.03, 0.7)
            .Add(35.5, Gull(1150, 2), 0.04, 0.3);
        // The gulls get their room before joining, which leaves the sea dry. Looping comes last,
        // on the finished mix.
        return sea.Add(0, gulls.InRoom(1.8, 0.6)).Each(side => side.HighPass(70).LowPass(5200)).Looped(SeaSeconds);
    }

    /// <summary>The boat's bell, and a send-off from across the water.</summary>
    public static Track Harbour()
    {
        // The modes at 1 and 1.004 are close enough to beat against each other, which makes the
        // bell shimmer.
        var bell = Signal.Ring(
            Notation.Pitch("F5"),
            new Mode(0.5, 0.25, 0.55),
            new Mode(1, 0.7, 0.5),
            new Mode(1.004, 0.3, 0.5),
            new Mode(1.5, 0.3, 0.3),
            new Mode(2, 0.8, 0.32),
            new Mode(3.01, 0.4, 0.16),
            new Mode(4.17, 0.25, 0.09),
            new Mode(5.43, 0.12, 0.05));
        // The low-pass comes before the bell and the gull are added, so only the crowd is muffled
        // by distance.
        return Crowd(2.6, entry: 0.9).Each(side => side.LowPass(3200))
            .Add(0.05, bell, 0.2, -0.3)
            .Add(0.33, bell, 0.24, -0.3)
            .Add(1.7, Gull(1300, 2), 0.12, 0.6)
            .InRoom(1.5, 0.45);
    }

    /// <summary>
    /// A short entry makes the shouts burst out almost together, where Harbour lets them straggle
    /// in.
    /// </summary>
    public static Track Cheer() => Crowd(2, entry: 0.22).Add(0.3, Whistle(), 0.09, 0.5).InRoom(1.1, 0.45);

    /// <summary>A wave gathers, breaks, and hisses away over the sand.</summary>
    private static Signal Breaker()
    {
        const double Length = 9;
        // Brightness, body and foam are all timed from this one moment, so each wave breaks as a
        // whole wherever the crest falls.
        var crest = Chance.Between(2.1, 2.8);
        var brightness = Through((0, 220), (crest - 0.5, 600), (crest, 1500), (crest + 2.5, 600), (Length, 300));
        var body = Signal.Noise(Length).LowPass(brightness)
            * Through((0, 0), (crest, 1), (crest + 1.8, 0.45), (Length - 2, 0));
        // Foam starts 0.6 s before the crest, peaks 0.6 s after it and outlasts the body, which is
        // silent from 7 s. The wave therefore ends in hiss.
        var foam = Water.Spray(Length).BandPass(Through((crest, 1500), (Length, 4200)), 0.6)
            * Through((crest - 0.6, 0), (crest + 0.6, 1), (crest + 3, 0.35), (Length, 0));
        return body * 0.7 + foam * 0.17;
    }

    /// <summary>Water slapping and gurgling along the hull.</summary>
    private static Signal Lap() =>
        Signal.Puff(Chance.Pitch(350, 700), 1.5, 0.1, attack: 0.09)
        + Signal.Scatter(9, () =>
            (Chance.Between(0.04, 0.45), Water.Bubble(Chance.Pitch(350, 1500)) * Chance.Between(0.1, 0.5)));

    /// <summary>One long cry and then shorter ones, each breaking upwards and sliding down.</summary>
    private static Signal Gull(double pitch, int cries) => Signal.Sum(Enumerable.Range(0, cries).Select(cry =>
    {
        // Later cries are shorter, and each is 4% of the pitch lower than the one before.
        var (length, top) = (cry == 0 ? 0.48 : 0.26, pitch * (1 - 0.04 * cry));
        var contour = Through((0, top * 0.68), (0.05, top * 1.08), (length * 0.45, top * 0.96), (length, top * 0.66));
        var rasp = Chance.Drift(length, 160);
        // Harmonics count from 1, hence n - 1. The count of 4 passed below must match this array's
        // length.
        double[] harmonics = [0.7, 1, 0.45, 0.15];
        var call = Signal.Harmonics(length, time => contour(time) * (1 + 0.018 * rasp(time)), 4, (n, _) => harmonics[n - 1]);
        // The second cry starts at 0.6 s and the third at 0.96, clear of the one before. Level
        // falls by a fifth each time, so a sixth would be silent.
        return (cry == 0 ? 0 : 0.24 + 0.36 * cry, call * Held(0.035, length * 0.4, length * 0.6) * (1 - 0.2 * cry));
    }));

    /// <summary>Shouts that begin within <paramref name="entry"/> seconds, a few near and many far, over applause.</summary>
    private static Track Crowd(double seconds, double entry)
    {
        var crowd = new Track();
        for (var person = 0; person < 30; person++)
        {
            var start = Chance.Between(0, entry);
            // No shout outlasts the crowd, as its length is a share of the time left. Seconds must
            // stay well above entry: Shout's contour needs 0.6 of its length to pass a rise of up
            // to 0.3 s.
            var shout = Shout(Chance.Between(0.45, 1) * (seconds - start), Chance.Pitch(170, 480), Chance.Between(0, 1) < 0.3);
            crowd.Add(start, shout, person < 4 ? 0.17 : Chance.Between(0.03, 0.08), Chance.Within(0.9));
        }

        var applause = Through((0, 0.3), (entry + 0.5, 1), (seconds + 0.4, 0.1));
        for (var person = 0; person < 14; person++)
        {
            // Each clapper keeps one sound, pace and place, and every gap varies by up to a tenth
            // so the claps never lock together.
            var (palm, pace, pan) = (Chance.Pitch(900, 2300), Chance.Between(0.17, 0.26), Chance.Within(0.9));
            for (var time = Chance.Between(0.1, 0.5); time < seconds + 0.4; time += pace * Chance.Between(0.9, 1.1))
                crowd.Add(time, Signal.Puff(palm, 2, 0.007), applause(time) * Chance.Between(0.15, 0.38), pan);
        }

        return crowd;
    }

    /// <summary>A "yay" or a "woo": a wavering, breathy buzz through the resonances of a moving mouth.</summary>
    private static Signal Shout(double seconds, double pitch, bool isWoo)
    {
        var (rise, held) = (Chance.Between(0.12, 0.3), Chance.Between(0.93, 1.1));
        var contour = Through((0, 0.72), (rise, 1), (seconds * 0.6, held), (seconds, 0.74));
        var waver = Chance.Drift(seconds, 22);
        var throat = Signal.Harmonics(seconds, time => pitch * contour(time) * (1 + 0.025 * waver(time)), 16, (n, _) => 1.0 / n)
            + Signal.Noise(seconds) * 0.7;
        // One factor shifts all the resonances of a voice together, so people differ while the
        // vowel stays the same.
        var build = Chance.Between(0.88, 1.18);
        Signal Formant(double start, double open, double end, double q) =>
            throat.BandPass(Through((0, start * build), (0.16, open * build), (seconds, end * build)), q);
        var mouth = isWoo
            ? Formant(320, 430, 380, 4) + Formant(650, 900, 800, 5) * 0.6
            : Formant(350, 780, 560, 5) + Formant(2100, 1550, 1950, 7) + Formant(2900, 2650, 2750, 8) * 0.5;
        // Levelled before the envelope, since filtering leaves each voice at its own loudness and
        // Crowd sets the balance.
        return mouth.Normalised() * Held(0.1, seconds * 0.45, seconds * 0.55);
    }

    private static Signal Whistle()
    {
        // The tone and the narrow band of breath follow the same curve, so they glide as one
        // whistle.
        var pitch = Through((0, 1500), (0.12, 2350), (0.22, 1750), (0.4, 2400), (0.75, 1900));
        return (Signal.Sine(0.75, pitch) + Signal.Noise(0.75).BandPass(pitch, 12) * 2) * Held(0.05, 0.5, 0.25);
    }
}
