using static Tidelark.Bake.Curves;

namespace Tidelark.Bake;

/// <summary>The rod, the reel and the line.</summary>
internal static class Tackle
{
    /// <summary>The rod whips through the air, and line runs off the spool as the lure flies away.</summary>
    public static Track Cast() => new Track()
        .Add(0, Whoosh(0.42, 1700))
        .Add(0.1, Running(1.25, Settling(95, 22, 0.55)) * Through((0, 0), (0.08, 1), (1.25, 0.1)), 0.3)
        .Add(0.12, Signal.Noise(1.1).BandPass(Settling(2600, 1000, 0.6), 14) * Struck(0.15, 0.35), 1.1);

    /// <summary>The bail arm snapping shut.</summary>
    public static Track Engage() => new Track()
        .Add(0, Click(1500), 0.6)
        .Add(0.035, Click(2100))
        .Add(0.035, Drums.Woodblock(390), 0.8);

    /// <summary>A short whip, the thud of the hook going home, and the line pulling taut against the drag.</summary>
    public static Track Strike() => new Track()
        .Add(0, Whoosh(0.2, 2100), 0.8)
        .Add(0.07, Drums.Kick() + Drums.Skin(147, 0.07) * 0.6, 0.75)
        .Add(0.07, Twang(Settling(190, Notation.Pitch("D4"), 0.04), 0.16), 0.4)
        .Add(0.14, Running(0.6, Settling(110, 40, 0.3)) * Held(0.03, 0.25, 0.35), 0.35);

    /// <summary>A crack, and the loose end of the line whipping back.</summary>
    public static Track Snap() => new Track()
        .Add(0, (Signal.Puff(2400, 0.6, 0.012) + Drums.Woodblock(880) * 0.6).Driven(2), 0.8)
        .Add(0.005, Twang(Settling(560, 220, 0.045), 0.14), 0.55)
        .Add(0.03, Whoosh(0.3, 1200), 0.4);

    /// <summary>Winding against a heavy fish: slow clicks, and the rod creaking.</summary>
    public static Track Haul()
    {
        var creak = Ratchet(1.3, Through((0, 45), (0.6, 120), (1.3, 60)), () => Signal.Puff(620, 7, 0.004));
        return new Track()
            .Add(0, Winding(1.5, time => 15 + 4 * Wobble(time, 1.4)))
            .Add(0.1, creak * Through((0, 0), (0.6, 1), (1.3, 0)), 0.35);
    }

    public static Track Wind() => new Track().Add(0, Winding(2.1, time => 26 + 4 * Wobble(time, 2.4)));

    public static Track Unwind() => new Track().Add(0, Running(1, Settling(80, 14, 0.4)) * Held(0.02, 0.4, 0.6));

    /// <summary>The pawl, over the purr of the gears.</summary>
    public static Signal Winding(double seconds, Curve clicksPerSecond)
    {
        var gears = Signal.Noise(seconds).BandPass(time => clicksPerSecond(time) * 20, 5);
        return (Ratchet(seconds, clicksPerSecond) + gears * 0.9) * Held(0.02, seconds - 0.25, 0.25);
    }

    public static Signal Ratchet(double seconds, Curve clicksPerSecond, Func<Signal>? click = null)
    {
        var clicks = new List<(double, Signal)>();
        for (var time = 0.0; time < seconds; time += Chance.Between(0.96, 1.04) / clicksPerSecond(time))
            clicks.Add((time, (click?.Invoke() ?? Click(clicks.Count % 2 == 0 ? 1750 : 1900)) * Chance.Between(0.7, 1)));
        return Signal.Sum(clicks);
    }

    private static Signal Running(double seconds, Curve clicksPerSecond) =>
        Ratchet(seconds, clicksPerSecond) + Signal.Noise(seconds).BandPass(time => 1800 + clicksPerSecond(time) * 22, 2.5) * 0.5;

    private static Signal Click(double pitch) =>
        Signal.Ring(
            pitch * Chance.Between(0.98, 1.02),
            new Mode(0.41, 0.4, 0.006, 0.0003),
            new Mode(1, 0.6, 0.004, 0.0003),
            new Mode(1.83, 0.3, 0.003, 0.0003))
        + Signal.Puff(pitch * 2, 1, 0.0012) * 0.3;

    /// <summary>Air shed by something thin, whose pitch rises and falls with its speed.</summary>
    private static Signal Whoosh(double seconds, double topPitch)
    {
        var speed = Through((0, 0), (seconds * 0.3, 1), (seconds, 0));
        Signal Air(double pitch, double q) => Signal.Noise(seconds).BandPass(time => pitch * (0.25 + 0.75 * speed(time)), q);
        return ((Air(topPitch, 4) + Air(topPitch * 0.35, 2) * 1.2).LowPass(5000) * speed).Normalised();
    }

    /// <summary>A plucked line whose tension is changing.</summary>
    private static Signal Twang(Curve pitch, double decay) => Signal.Harmonics(
        decay * 6,
        time => pitch(time) * (1 + 0.02 * Wobble(time, 17)),
        10,
        (harmonic, time) => Math.Exp(-time / decay * (0.75 + 0.25 * harmonic)) / harmonic);
}
