/*
 * Synthesises one stroke per call from decaying tones and short bursts of noise, and keeps no
 * state. Skin is the shared body of the snare, congas and toms, which differ in pitch and decay,
 * as Woodblock is of the clave. The tunes hand these methods to Band.Beat, which calls the drum
 * afresh for each written stroke and then scales it.
 */
using static Tidelark.Bake.Curves;

namespace Tidelark.Bake;

/// <summary>The band's percussion. No two strokes are quite alike.</summary>
internal static class Drums
{
    /// <summary>
    /// The drive is applied before the click is added, so it thickens only the falling tone.
    /// </summary>
    public static Signal Kick() =>
        (Signal.Sine(0.35, Settling(150, 56, 0.022)) * Struck(0.001, 0.07)).Driven(1.6) + Signal.Puff(1800, 0.8, 0.004) * 0.12;

    public static Signal Snare() => Skin(196, 0.04) * 0.7 + Signal.Puff(3000, 0.6, 0.045).LowPass(7500) * 0.9;

    public static Signal LowConga() => Skin(175, 0.08);

    public static Signal HighConga() => Skin(262, 0.06);

    public static Signal LowTom() => Skin(98, 0.13);

    public static Signal HighTom() => Skin(147, 0.1);

    public static Signal Shaker() => Signal.Puff(Chance.Between(6000, 7000), 1.3, 0.02, attack: 0.014);

    public static Signal Clave() => Woodblock(1760);

    public static Signal Cowbell() => Signal.Ring(
        587,
        new Mode(1, 1, 0.05),
        new Mode(1.49, 0.7, 0.045),
        new Mode(2.42, 0.4, 0.025),
        new Mode(3.63, 0.3, 0.018),
        new Mode(5.2, 0.15, 0.01));

    public static Signal Woodblock(double pitch) =>
        Signal.Ring(pitch, new Mode(1, 1, 0.018, 0.0006), new Mode(1.58, 0.35, 0.01, 0.0006), new Mode(2.7, 0.2, 0.005, 0.0006))
        + Signal.Puff(2600, 1, 0.0015) * 0.25;

    public static Signal Cymbal()
    {
        // Ratios drawn from 1 to 9 scatter the partials between 1100 and 9900 Hz, anew for each
        // stroke.
        var modes = Enumerable.Range(0, 70)
            .Select(_ => new Mode(Chance.Pitch(1, 9), Chance.Within(1), Chance.Between(0.15, 0.45)));
        // Random gains add up to a different peak each time, so the ring is normalised before 0.6
        // sets it against the noise.
        return Signal.Ring(1100, modes).Normalised().HighPass(2200) * 0.6 + Signal.Puff(6000, 0.8, 0.36, attack: 0.004);
    }

    /// <summary>A round head: tight at the stroke, with overtones that are out of tune and soon gone.</summary>
    public static Signal Skin(double pitch, double decay) =>
        Signal.Sine(decay * 6.5, Settling(pitch * 1.22, pitch, 0.015)) * Struck(0.001, decay)
        + Signal.Ring(pitch, new Mode(1.59, 0.4, decay / 2), new Mode(2.14, 0.28, decay / 3), new Mode(2.92, 0.18, decay / 4))
        + Signal.Puff(1700, 0.8, 0.006) * 0.28;
}
