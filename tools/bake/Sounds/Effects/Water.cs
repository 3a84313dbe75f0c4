using static Tidelark.Bake.Curves;

namespace Tidelark.Bake;

/// <summary>Splashes, built as real ones are: a slap, a spray and a great many ringing bubbles.</summary>
internal static class Water
{
    /// <summary>The lure going in: a tick, the plunk of the closing hole, and a drop that falls back.</summary>
    public static Track Plop() => new Track()
        .Add(0, Splash(0.25), 0.4)
        .Add(0.025, Bubble(310, ring: 1.5))
        .Add(0.06, Bubble(520, ring: 1.3), 0.45)
        .Add(0.27, Bubble(1050, ring: 1.6), 0.2);

    public static Track Leap() => Track.Wide(() => Splash(1)).Add(0, Thump(), 0.55).Add(0.07, Bubble(190, ring: 1.3), 0.3);

    /// <summary>Something tugging at the lure, ever more boldly, within the two seconds that it is given.</summary>
    public static Track Nibbles()
    {
        var track = new Track();
        (double, double)[] tugs = [(0, 0.5), (0.17, 0.4), (0.72, 0.7), (0.88, 0.55), (1.3, 0.8), (1.44, 0.9), (1.58, 1)];
        foreach (var (start, force) in tugs)
        {
            track.Add(start, Bubble(Chance.Between(270, 310) + 130 * start, ring: 1.3), force)
                .Add(start, Tackle.Ratchet(0.06, _ => 55), force * 0.3)
                .Add(start + 0.01, Splash(0.12), force * 0.22);
        }

        return track;
    }

    /// <summary>The fish takes the lure with a gulp and boils at the surface.</summary>
    public static Track Bite() => Thrashing(1.3, Through((0, 0.6), (1.3, 0.15)))
        .Add(0, Track.Wide(() => Splash(0.7)), 0.9)
        .Add(0, Thump(), 0.5)
        .Add(0.03, Bubble(210, ring: 1.4), 0.5)
        .Add(0.04, Jingles.Alert(), 0.36);

    /// <summary>A beaten fish flapping all the way to the boat, while the reel winds it in.</summary>
    public static Track Struggle() => Thrashing(2, Through((0, 1), (2, 0.6)))
        .Add(0, Tackle.Winding(2.1, Through((0, 24), (2, 36))), 0.3);

    /// <summary>A pocket of air that rings, and rises in pitch as it nears the surface. Small ones die soonest.</summary>
    public static Signal Bubble(double pitch, double ring = 1)
    {
        var decay = ring / (0.043 * pitch + 0.0014 * Math.Pow(pitch, 1.5));
        return Signal.Sine(decay * 5.5, time => pitch * (1 + 0.1 * ring * ring * time / decay)) * Struck(0.001, decay);
    }

    /// <summary>Noise broken into droplets, which a smooth hiss would not suggest.</summary>
    public static Signal Spray(double seconds)
    {
        var grain = Signal.Noise(seconds).LowPass(90).Normalised().Samples;
        return new Signal([.. Signal.Noise(seconds).Samples.Zip(grain, (noise, level) => noise * (0.35f + 2 * Math.Abs(level)))]);
    }

    /// <summary>A size of 1 is a large fish falling back into the sea.</summary>
    private static Signal Splash(double size)
    {
        var length = 0.1 + 1.35 * size;
        var spray = Spray(length).HighPass(450).LowPass(Settling(7000, 2600, length / 3)) * Struck(0.05 * size, length / 4.5);
        var bubbles = Signal.Scatter((int)(260 * size), () =>
        {
            var (late, pitch) = (Math.Pow(Chance.Between(0, 1), 1.8), Chance.Pitch(420, 4200));
            var gain = Math.Pow(Chance.Between(0.2, 1), 3) * Math.Pow(500 / pitch, 0.3) * (1 - 0.85 * late);
            return (0.015 + late * length * 0.85, Bubble(pitch, ring: 1.2) * gain);
        });
        return Signal.Puff(1000, 0.6, 0.012 + 0.02 * size, attack: 0.002) * 0.7 + spray * 0.8 + bubbles * 0.38;
    }

    private static Signal Thump() =>
        Signal.Sine(0.4, Settling(150, 65, 0.05)) * Struck(0.005, 0.07) + Signal.Puff(260, 0.8, 0.08, attack: 0.01) * 0.8;

    private static Track Thrashing(double seconds, Curve force)
    {
        var track = new Track();
        for (var (time, side) = (0.0, 0.35); time < seconds; time += Chance.Between(0.12, 0.22), side = -side)
        {
            var flap = Splash(Chance.Between(0.25, 0.45)) + Signal.Puff(Chance.Pitch(280, 480), 1.4, 0.03, attack: 0.003) * 0.7;
            track.Add(time, flap, force(time) * Chance.Between(0.65, 1), side);
        }

        return track;
    }
}
