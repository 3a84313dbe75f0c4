using static Tidelark.Bake.Curves;

namespace Tidelark.Bake;

/// <summary>Sounds a pitch, in hertz, for a written length. Bars and bells ring on regardless.</summary>
internal delegate Signal Instrument(double pitch, double seconds);

/// <summary>The tuned instruments of the island band.</summary>
internal static class Instruments
{
    /// <summary>A wooden bar whose overtones are carved to two octaves, and to three and a third, above the note.</summary>
    public static Signal Marimba(double pitch, double seconds)
    {
        var decay = 0.2 * Math.Pow(440 / pitch, 0.6);
        return Signal.Ring(pitch, new Mode(1, 1, decay), new Mode(3.99, 0.36, decay / 4), new Mode(9.9, 0.09, decay / 12))
            + Signal.Puff(1100, 1, 0.004) * 0.12;
    }

    /// <summary>The octave and twelfth bloom just after the stroke, and beat against neighbouring notes of the drum.</summary>
    public static Signal SteelPan(double pitch, double seconds)
    {
        var decay = 0.27 * Math.Pow(523 / pitch, 0.4);
        var ring = Signal.Ring(
            pitch,
            new Mode(1, 1, decay, 0.003),
            new Mode(1.005, 0.14, decay * 1.2, 0.03),
            new Mode(2, 0.68, decay * 0.75, 0.022),
            new Mode(2.009, 0.2, decay * 0.9, 0.04),
            new Mode(3.004, 0.3, decay * 0.42, 0.03),
            new Mode(4.012, 0.15, decay * 0.3, 0.035),
            new Mode(5.04, 0.05, decay * 0.2, 0.015),
            new Mode(6.1, 0.03, decay * 0.14, 0.01),
            new Mode(2.71, 0.1, 0.018));
        return ring.Damped(seconds + 0.15, 0.5) + Signal.Puff(520, 1.5, 0.008) * 0.2;
    }

    /// <summary>A small steel bar.</summary>
    public static Signal Chime(double pitch, double seconds) => Signal.Ring(
        pitch,
        new Mode(1, 1, 0.26),
        new Mode(1.003, 0.2, 0.3),
        new Mode(2.76, 0.2, 0.09),
        new Mode(5.4, 0.07, 0.035),
        new Mode(8.93, 0.03, 0.015));

    public static Signal Ukulele(double pitch, double seconds)
    {
        var strings = Plucked(pitch, place: 0.21, decay: 0.38, brightness: 2600).Damped(seconds, 0.05);
        return strings + strings.BandPass(420, 2) * 0.5 + Signal.Puff(2800, 1, 0.003) * 0.05;
    }

    /// <summary>Steel strings, picked near the bridge, through a warm amplifier.</summary>
    public static Signal SurfGuitar(double pitch, double seconds) =>
        Plucked(pitch, place: 0.11, decay: 0.6, brightness: 3400).Normalised()
        .Driven(1.8).LowPass(3800).Damped(seconds * 0.9, 0.05);

    /// <summary>Rich enough in overtones to be followed on a speaker that cannot sound its fundamental.</summary>
    public static Signal Bass(double pitch, double seconds) =>
        (Plucked(pitch, place: 0.19, decay: 0.55, brightness: 650).Normalised() + Signal.Puff(700, 1, 0.006) * 0.06)
        .Driven(1.3).Damped(seconds * 0.85, 0.045);

    /// <summary>A breathy bamboo flute that slides into the note and lets the vibrato grow.</summary>
    public static Signal Flute(double pitch, double seconds)
    {
        double[] harmonics = [1, 0.24, 0.13, 0.035, 0.015];
        var (length, scoop) = (seconds + 0.1, Settling(pitch * 0.98, pitch, 0.025));
        double Vibrato(double time) => Smooth((time - 0.12) / 0.35) * Wobble(time, 5.2);
        var tone = Signal.Harmonics(
            length,
            time => scoop(time) * (1 + 0.006 * Vibrato(time)),
            harmonics.Length,
            (harmonic, time) => harmonics[harmonic - 1] * (1 + 0.07 * harmonic * Vibrato(time)));
        var breath = Signal.Noise(length).BandPass(pitch * 2, 3) * Settling(0.9, 0.22, 0.04);
        return (tone + breath) * Held(0.04, seconds - 0.03, 0.12) * Settling(1, 0.7, 0.6);
    }

    /// <summary>Two horns a shade apart, whose tone opens as the breath arrives.</summary>
    public static Signal Horns(double pitch, double seconds)
    {
        var opening = Through((0, 0.35), (0.045, 0.84), (0.2, 0.72), (0.9, 0.77));
        Signal Horn(double tuning)
        {
            var lip = Settling(tuning * 0.975, tuning, 0.018);
            return Signal.Harmonics(
                seconds + 0.06,
                time => lip(time) * (1 + 0.004 * Smooth(time / 0.5) * Wobble(time, 5.6)),
                14,
                (harmonic, time) => Math.Pow(opening(time), harmonic) / Math.Sqrt(harmonic));
        }

        return (Horn(pitch * 0.9985) + Horn(pitch * 1.0015).After(0.007) * 0.6) * Held(0.02, seconds - 0.04, 0.1);
    }

    /// <summary>A soft reed organ, to lay chords under the band.</summary>
    public static Signal Organ(double pitch, double seconds)
    {
        Signal Reed(double tuning) => Signal.Harmonics(seconds + 0.3, _ => tuning, 6, (harmonic, _) => Math.Pow(harmonic, -1.7));
        return (Reed(pitch * 0.998) + Reed(pitch * 1.002) * 0.6) * Held(0.22, seconds - 0.1, 0.4);
    }

    /// <summary>Sustains a long note the way mallet players do, with quick soft strokes.</summary>
    public static Instrument Rolled(Instrument instrument, double longerThan, double stroke) => (pitch, seconds) =>
        seconds <= longerThan
            ? instrument(pitch, seconds)
            : Signal.Sum(Enumerable.Range(0, (int)(seconds / stroke - 0.5)).Select(hit =>
            {
                // Whole periods apart, so that a stroke feeds the ringing and does not cancel it.
                var start = Math.Round(hit * stroke * pitch) / pitch;
                return (start, instrument(pitch, stroke) * (hit == 0 ? 0.9 : Chance.Between(0.24, 0.34)));
            }));

    /// <summary>A string plucked at a share of its length. Its higher harmonics start weaker and die sooner.</summary>
    private static Signal Plucked(double pitch, double place, double decay, double brightness) => Signal.Ring(
        pitch,
        from harmonic in Enumerable.Range(1, 18)
        let height = harmonic * pitch / brightness
        let gain = Math.Sin(Math.PI * harmonic * place) / harmonic / (1 + height * height)
        select new Mode(harmonic * (1 + 0.00004 * harmonic * harmonic), gain, decay / (1 + 3 * height), 0.002));
}
