namespace Tidelark.Bake;

/// <summary>One channel of sound: the sources that voices start from, and the filters that shape them.</summary>
internal sealed class Signal(float[] samples)
{
    public const int Rate = 44100;

    private const double HighestPartial = 16000;
    private const double Flat = 0.707;

    public static Signal Silence { get; } = new([]);

    public float[] Samples => samples;
    public double Seconds => samples.Length / (double)Rate;

    public static Signal operator +(Signal first, Signal second) => Sum([(0, first), (0, second)]);

    public static Signal operator *(Signal signal, double gain) => signal.Map((sample, _) => sample * gain);

    public static Signal operator *(Signal signal, Curve envelope) => signal.Map((sample, time) => sample * envelope(time));

    public static int Frames(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>Samples a function in order of time. The last few milliseconds fade, so that no source ends in a click.</summary>
    public static Signal Of(double seconds, Curve wave)
    {
        var samples = new float[Frames(seconds)];
        var fade = Math.Min(0.02, seconds / 4);
        for (var i = 0; i < samples.Length; i++)
        {
            var time = i / (double)Rate;
            samples[i] = (float)(wave(time) * Curves.Smooth((seconds - time) / fade));
        }

        return new Signal(samples);
    }

    public static Signal Noise(double seconds) => Of(seconds, _ => Chance.Within(1));

    /// <summary>A puff of noise around a pitch: the contact of a mallet, a palm or a pawl.</summary>
    public static Signal Puff(double pitch, double q, double decay, double attack = 0.0005) =>
        (Noise(attack + decay * 7).BandPass(pitch, q) * Curves.Struck(attack, decay)).Normalised();

    public static Signal Sine(double seconds, Curve pitch) => Harmonics(seconds, pitch, 1, (_, _) => 1);

    /// <summary>A blown or sung tone. <paramref name="strength"/> takes a harmonic, counted from 1, and a time.</summary>
    public static Signal Harmonics(double seconds, Curve pitch, int count, Func<int, double, double> strength)
    {
        var phase = 0.0;
        return Of(seconds, time =>
        {
            var (frequency, sum) = (pitch(time), 0.0);
            for (var harmonic = 1; harmonic <= count && harmonic * frequency < HighestPartial; harmonic++)
                sum += Math.Sin(phase * harmonic) * strength(harmonic, time);
            phase += Math.Tau * frequency / Rate;
            return sum;
        });
    }

    /// <summary>A body ringing freely in its modes.</summary>
    public static Signal Ring(double pitch, params IEnumerable<Mode> modes) => Sum(
        from mode in modes
        where pitch * mode.Ratio < HighestPartial
        let envelope = Curves.Struck(mode.Bloom, mode.Decay)
        select (0.0, Of(mode.Decay * 6.5, time => mode.Gain * envelope(time) * Curves.Wobble(time, pitch * mode.Ratio))));

    public static Signal Sum(IEnumerable<(double Start, Signal Sound)> parts)
    {
        var placed = parts.Select(part => (First: Frames(part.Start), part.Sound.Samples)).ToList();
        var sum = new float[placed.Select(part => part.First + part.Samples.Length).DefaultIfEmpty().Max()];
        foreach (var (first, added) in placed)
        {
            for (var i = 0; i < added.Length; i++)
                sum[first + i] += added[i];
        }

        return new Signal(sum);
    }

    /// <summary>So many small sounds, each at a moment of its own choosing.</summary>
    public static Signal Scatter(int count, Func<(double Start, Signal Sound)> make) =>
        Sum(Enumerable.Range(0, count).Select(_ => make()));

    public Signal After(double seconds) => Sum([(seconds, this)]);

    /// <summary>Stops the ringing, as a hand laid on a string does.</summary>
    public Signal Damped(double after, double release) =>
        new Signal(samples[..Math.Min(samples.Length, Frames(after + release))]) * Curves.Held(1e-6, after, release);

    public Signal Normalised() => this * (1 / samples.Max(Math.Abs));

    /// <summary>Rounds off the peaks, which thickens a drum or a bass.</summary>
    public Signal Driven(double drive) => Map((sample, _) => Math.Tanh(sample * drive) / Math.Tanh(drive));

    public Signal LowPass(double cutoff) => LowPass(_ => cutoff);

    public Signal LowPass(Curve cutoff) => Filter(cutoff, Flat, low: 1, band: 0, high: 0);

    public Signal HighPass(double cutoff) => Filter(_ => cutoff, Flat, low: 0, band: 0, high: 1);

    public Signal BandPass(double centre, double q) => BandPass(_ => centre, q);

    public Signal BandPass(Curve centre, double q) => Filter(centre, q, low: 0, band: 1, high: 0);

    /// <summary>Raises or lowers everything well above the corner by a factor.</summary>
    public Signal HighShelf(double corner, double gain) => Filter(_ => corner, Flat, low: 1, band: Math.Sqrt(gain), high: gain);

    /// <summary>A state-variable filter, which stays stable however fast its frequency is swept.</summary>
    private Signal Filter(Curve frequency, double q, double low, double band, double high)
    {
        double bandState = 0, lowState = 0;
        return Map((sample, time) =>
        {
            var step = Math.Tan(Math.PI * frequency(time) / Rate);
            var highOut = (sample - (1 / q + step) * bandState - lowState) / (1 + step * (1 / q + step));
            var bandOut = step * highOut + bandState;
            var lowOut = step * bandOut + lowState;
            (bandState, lowState) = (bandOut + step * highOut, lowOut + step * bandOut);
            return low * lowOut + band * bandOut / q + high * highOut;
        });
    }

    private Signal Map(Func<double, double, double> change)
    {
        var changed = new float[samples.Length];
        for (var i = 0; i < changed.Length; i++)
            changed[i] = (float)change(samples[i], i / (double)Rate);
        return new Signal(changed);
    }
}
