/*
 * Writes a 44-byte header and then the samples, interleaved frame by frame. The first channel sets
 * the frame count, so the others must be at least as long.
 */
namespace Tidelark.Bake;

/// <summary>Writes 16-bit PCM wave files.</summary>
internal static class WaveFile
{
    public static void Write(string path, Signal[] channels)
    {
        var samples = Array.ConvertAll(channels, side => side.Samples);
        var (rate, frameSize) = (Signal.Rate, channels.Length * sizeof(short));
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        // Counts what follows the first eight bytes: 36 more of header, then the data.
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
            // A sample of 1 becomes 32767; one that rounds beyond the range of a short throws
            // instead of wrapping round.
            foreach (var channel in samples)
                file.Write(checked((short)MathF.Round(channel[frame] * short.MaxValue)));
        }
    }
}
