namespace Tidelark.Bake;

/// <summary>Writes 16-bit PCM wave files.</summary>
internal static class WaveFile
{
    /// <summary>Keeps every <paramref name="divisor"/>th frame, after filtering out what that rate cannot hold.</summary>
    public static void Write(string path, Signal[] channels, int divisor, bool loops)
    {
        var samples = Array.ConvertAll(channels, side => divisor > 1 ? Thinned(side.Samples, divisor, loops) : side.Samples);
        var (rate, frameSize) = (Signal.Rate / divisor, channels.Length * sizeof(short));
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(36 + samples[0].Length * frameSize);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write((short)1);
        file.Write((short)channels.Length);
        file.Write(rate);
        file.Write(rate * frameSize);
        file.Write((short)frameSize);
        file.Write((short)16);
        file.Write("data"u8);
        file.Write(samples[0].Length * frameSize);
        for (var frame = 0; frame < samples[0].Length; frame++)
        {
            foreach (var channel in samples)
                file.Write(checked((short)MathF.Round(channel[frame] * short.MaxValue)));
        }
    }

    private static float[] Thinned(float[] samples, int divisor, bool loops)
    {
        var (reach, band) = (32 * divisor, 0.93 / divisor);
        double Sinc(int tap) => tap == 0 ? band : double.SinPi(tap * band) / (Math.PI * tap);
        var kernel = Enumerable.Range(-reach, 2 * reach + 1)
            .Select(tap => Sinc(tap) * (1 + double.CosPi((double)tap / reach)) / 2)
            .ToArray();

        // A loop's neighbours are its own two ends; anything else lies in silence.
        float[] padded = loops
            ? [.. samples[^reach..], .. samples, .. samples[..reach]]
            : [.. new float[reach], .. samples, .. new float[reach]];
        var thinned = new float[samples.Length / divisor];
        for (var frame = 0; frame < thinned.Length; frame++)
        {
            for (var tap = 0; tap < kernel.Length; tap++)
                thinned[frame] += (float)(padded[frame * divisor + tap] * kernel[tap]);
        }

        return thinned;
    }
}
