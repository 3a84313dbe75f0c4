using System.Diagnostics;
using System.Globalization;

namespace Tidelark.Desktop;

/// <summary>Decodes MP4 files with the ffmpeg program.</summary>
internal sealed class FfmpegVideoDecoder(string executable) : IVideoDecoder
{
    /// <summary>Returns null when there is no ffmpeg on the PATH.</summary>
    public static FfmpegVideoDecoder? Find()
    {
        var name = OperatingSystem.IsWindows() ? "ffmpeg.exe" : "ffmpeg";
        var found = (Environment.GetEnvironmentVariable("PATH") ?? "")
            .Split(Path.PathSeparator)
            .Where(Path.IsPathFullyQualified)
            .Select(folder => Path.Combine(folder, name))
            .FirstOrDefault(File.Exists);
        return found is null ? null : new FfmpegVideoDecoder(found);
    }

    /// <summary>The most frames a second that are decoded: no screen that the game draws on shows more.</summary>
    public const float MostFramesPerSecond = 60;

    public Task<VideoInfo> ProbeAsync(string path, CancellationToken token) => Task.Run(async () =>
    {
        // Copying the stream to a checksum listing names every frame without decoding one. The listing is read a line at a
        // time, since a clip of a great many frames makes a long one.
        using var process = Process.Start(Command(path, 0, "-c", "copy", "-f", "framecrc"))!;
        process.BeginErrorReadLine();
        await using var stop = token.Register(process.Kill);
        var listing = new FrameListing();
        while (await process.StandardOutput.ReadLineAsync(token) is { } line)
            listing.Read(line);
        await process.WaitForExitAsync(token);
        return (process.ExitCode == 0 ? listing.Info(MostFramesPerSecond) : null)
            ?? throw new InvalidDataException($"{path} is not a playable MP4 video.");
    }, token);

    public IVideoFrames Decode(string path, VideoInfo info, long firstFrame, int width, int height)
    {
        // Half a frame early, so that rounding cannot skip the frame asked for.
        var start = Math.Max(firstFrame - 0.5, 0) / info.FrameRate;
        var filter = FormattableString.Invariant($"setpts=PTS-STARTPTS,fps={info.FrameRate},scale={width}:{height}");
        return new FfmpegFrames(Command(path, start, "-vf", filter, "-pix_fmt", "rgba", "-f", "rawvideo"), width * height * 4);
    }

    // The file comes from a server. Fixing the format and the protocol keeps a playlist dressed up as a video from making
    // ffmpeg read other files or the network.
    private ProcessStartInfo Command(string path, double startSeconds, params string[] output)
    {
        string[] seek = startSeconds > 0 ? ["-ss", startSeconds.ToString("F6", CultureInfo.InvariantCulture)] : [];
        string[] arguments =
        [
            "-nostdin", "-loglevel", "error", "-protocol_whitelist", "file", "-f", "mp4", "-enable_drefs", "0", "-threads", "2",
            .. seek, "-i", "file:" + Path.GetFullPath(path), "-map", "0:v:0", .. output, "pipe:1",
        ];
        return new ProcessStartInfo(executable, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            CreateNoWindow = true,
        };
    }
}
