using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Tidelark.Bake;

/// <summary>Writes Ogg Vorbis files through ffmpeg's libvorbis encoder, the same bytes on every run.</summary>
internal static class OggFile
{
    // About 250 kbit/s for stereo: nothing below 20 kHz is cut off, a long loop takes a sixth of its wave file's room, and
    // the coding error where a loop's end meets its start is small enough that the join does not tick.
    private const string Quality = "8";

    public static void Write(string path, Signal[] channels)
    {
        var frames = channels[0].Samples.Length;
        var interleaved = new float[frames * channels.Length];
        for (var frame = 0; frame < frames; frame++)
        {
            for (var channel = 0; channel < channels.Length; channel++)
                interleaved[frame * channels.Length + channel] = channels[channel].Samples[frame];
        }

        var encoder = new ProcessStartInfo("ffmpeg")
        {
            ArgumentList =
            {
                "-nostdin", "-hide_banner", "-loglevel", "error", "-y",
                "-f", "f32le", "-ar", $"{Signal.Rate}", "-ac", $"{channels.Length}", "-i", "pipe:0",
                "-c:a", "libvorbis", "-q:a", Quality,

                // Without these the stream's serial number is random and the encoder's version is written into the file.
                "-map_metadata", "-1", "-fflags", "+bitexact", "-flags:a", "+bitexact",
                path,
            },
            RedirectStandardInput = true,
            RedirectStandardError = true,
        };
        using var process = Process.Start(encoder) ?? throw new InvalidOperationException("ffmpeg did not start.");
        var errors = process.StandardError.ReadToEndAsync();
        using (var input = process.StandardInput.BaseStream)
            input.Write(MemoryMarshal.AsBytes(interleaved.AsSpan()));
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"ffmpeg could not write {path}: {errors.Result}");
    }
}
