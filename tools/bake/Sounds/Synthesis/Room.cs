/*
 * Builds the reverberant tail of a track and leaves the dry sound out, so the caller mixes the
 * two. Each side first goes through Diffused, which delays it, pads it with silence for the tail
 * and smears it. Echoes then runs both sides frame by frame through shared delay lines, so sound
 * from one side also reaches the other.
 */
namespace Tidelark.Bake;

/// <summary>Reverberation: eight delay lines that feed one another and lose their highs on every round.</summary>
internal static class Room
{
    private const double PreDelay = 0.014;
    private const float Brightness = 0.55f;

    private static readonly int[] LineLengths = [1087, 1283, 1511, 1777, 2039, 2357, 2689, 3067];
    private static readonly int[] DiffuserLengths = [131, 211, 347, 523];

    /// <summary>The echoes alone, dying away by 60 dB in so many seconds.</summary>
    public static Track Echoes(Track dry, double seconds)
    {
        float[][] input = [Diffused(dry.Left, seconds), Diffused(dry.Right, seconds)];
        float[][] output = [new float[input[0].Length], new float[input[0].Length]];
        var lines = Array.ConvertAll(LineLengths, length => new float[length]);
        // A line loses its share of 60 dB on each round: for a one-second tail, 1087 frames give
        // 0.001^(1087/44100), about 0.84.
        var losses = Array.ConvertAll(LineLengths, length => (float)Math.Pow(0.001, length / (seconds * Signal.Rate)));
        var heard = new float[lines.Length];
        for (var frame = 0; frame < input[0].Length; frame++)
        {
            for (var line = 0; line < lines.Length; line++)
                heard[line] = float.Lerp(heard[line], lines[line][frame % LineLengths[line]] * losses[line], Brightness);

            // Taking twice the mean from every line spreads each echo over all of them without adding energy.
            var shared = 2 * heard.Average();
            for (var line = 0; line < lines.Length; line++)
            {
                var (side, sign) = (line % 2, line % 4 < 2 ? 0.5f : -0.5f);
                lines[line][frame % LineLengths[line]] = heard[line] - shared + input[side][frame] * sign;
                output[side][frame] += heard[line] * sign * 2;
            }
        }

        return Track.Of(new Signal(output[0]), new Signal(output[1]));
    }

    private static float[] Diffused(Signal side, double tail)
    {
        // HighPass returns a new array, so the loops below can overwrite it without touching the
        // dry track.
        var samples = (side.After(PreDelay) + Signal.Silence.After(side.Seconds + tail)).HighPass(220).Samples;
        foreach (var length in DiffuserLengths)
        {
            var line = new float[length];
            for (var i = 0; i < samples.Length; i++)
            {
                // An all-pass step: an impulse of 1 leaves as -0.6 at once and as 0.64 one line
                // length later.
                var delayed = line[i % length];
                line[i % length] = samples[i] + delayed * 0.6f;
                samples[i] = delayed - line[i % length] * 0.6f;
            }
        }

        return samples;
    }
}
