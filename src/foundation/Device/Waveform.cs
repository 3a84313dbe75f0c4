namespace Tidelark.Foundation;

/// <summary>A vibration as a row of steps, each with a length and the strengths of a low and a high motor.</summary>
/// <param name="Timings">Each step's length in milliseconds.</param>
/// <param name="LowAmplitudes">Each step's strength, 0 to 255, for the heavy motor or the only one.</param>
/// <param name="HighAmplitudes">Each step's strength, 0 to 255, for a gamepad's light motor.</param>
/// <param name="RepeatIndex">The step from which it repeats until cancelled, or <see cref="NoRepeat"/>.</param>
public sealed record Waveform(long[] Timings, int[] LowAmplitudes, int[] HighAmplitudes, int RepeatIndex = Waveform.NoRepeat)
{
    public const int NoRepeat = -1;
    public const int MaxAmplitude = 255;

    public static Waveform OneShot(long milliseconds, int amplitude = MaxAmplitude) => Of([milliseconds], [amplitude]);

    /// <summary>A waveform that drives both motors alike.</summary>
    public static Waveform Of(long[] timings, int[] amplitudes, int repeatIndex = NoRepeat) =>
        new(timings, amplitudes, amplitudes, repeatIndex);

    /// <summary>Alternating off and on times, beginning with an off time.</summary>
    public static Waveform OffOn(long[] timings, int repeatIndex = NoRepeat) =>
        Of(timings, [.. timings.Select((_, step) => step % 2 * MaxAmplitude)], repeatIndex);

    /// <summary>The two motors' strengths, 0 to 1, so long after the start; null once the waveform is over.</summary>
    public (float Low, float High)? Sample(double milliseconds)
    {
        long length = 0, loopStart = 0;
        for (var step = 0; step < Timings.Length; step++)
        {
            length += Timings[step];
            if (step < RepeatIndex)
                loopStart = length;
        }
        if (milliseconds >= length && RepeatIndex != NoRepeat && length > loopStart)
            milliseconds = loopStart + ((milliseconds - length) % (length - loopStart));

        for (var step = 0; step < Timings.Length; step++)
        {
            milliseconds -= Timings[step];
            if (milliseconds < 0)
                return (LowAmplitudes[step] / (float)MaxAmplitude, HighAmplitudes[step] / (float)MaxAmplitude);
        }
        return null;
    }
}
