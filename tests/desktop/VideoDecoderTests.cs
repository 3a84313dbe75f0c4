/*
 * Checks the ffmpeg decoder against clips that ffmpeg itself makes in a temporary folder, so that
 * size, rate and frame numbers are known beforehand. The decoding tests probe a clip, hand the
 * result to Decode, then poll and drain the frames until the stream says that it is finished.
 * MakeClip asks for ffmpeg before a test first looks the decoder up.
 */
namespace Tidelark.Desktop.Tests;

public sealed class VideoDecoderTests : IDisposable
{
    private readonly TempFolder _folder = new();

    private static FfmpegVideoDecoder Decoder => FfmpegVideoDecoder.Find()!;

    public void Dispose() => _folder.Dispose();

    [SkippableTheory]
    [InlineData(0)]
    [InlineData(7)]
    public async Task GivesEveryFrameFromTheOneAskedFor(int firstFrame)
    {
        var path = MakeClip("-odd name; $(x).mp4");

        var info = await Decoder.ProbeAsync(path, default);
        using var frames = Decoder.Decode(path, info, firstFrame, 8, 8);

        Assert.Equal(new VideoInfo(64, 48, 10, 12), info);
        var numbers = new List<int>();
        var rgba = new byte[8 * 8 * 4];
        Eventually.True(() =>
        {
            // The buffer is reused, so the number is taken before the next read. A red of 138
            // gives 6.9 and counts as frame 7: compression may shift the red by almost 10 before a
            // frame is misread.
            while (frames.TryRead(rgba))
                numbers.Add((int)MathF.Round(rgba[0] / 20f));
            return frames.IsFinished;
        });
        Assert.Equal(Enumerable.Range(firstFrame, 12 - firstFrame), numbers);
    }

    [SkippableFact]
    public async Task Plays_a_clip_faster_than_any_screen_at_the_rate_of_the_screen()
    {
        Programs.Require("ffmpeg");
        var path = _folder["fast.mp4"];
        Programs.Run(Programs.Command(
            "ffmpeg", "-nostdin", "-f", "lavfi", "-i", "color=s=16x16:r=1000:d=2", "-pix_fmt", "yuv420p", path));

        var info = await Decoder.ProbeAsync(path, default);
        using var frames = Decoder.Decode(path, info, 0, 16, 16);

        // The source has 2000 frames in two seconds, while the probe gives the capped rate and 120
        // frames for the same two seconds.
        Assert.Equal(new VideoInfo(16, 16, FfmpegVideoDecoder.MostFramesPerSecond, 120), info);
        var count = 0;
        var rgba = new byte[16 * 16 * 4];
        Eventually.True(() =>
        {
            while (frames.TryRead(rgba))
                count++;
            return frames.IsFinished;
        });
        Assert.InRange(count, 119, 121);
    }

    [SkippableTheory]
    [InlineData("<html>Not found</html>")]
    [InlineData("ffconcat version 1.0\nfile other.mp4\n")]
    public async Task RefusesAFileThatIsNoMp4EvenWhenItPointsToOne(string text)
    {
        // The clip that the script names really exists, so following the reference would succeed
        // and fail the test.
        MakeClip("other.mp4");
        File.WriteAllText(_folder["Video.mp4"], text);

        await Assert.ThrowsAsync<InvalidDataException>(() => Decoder.ProbeAsync(_folder["Video.mp4"], default));
    }

    /// <summary>Twelve frames, the top of each as red as twenty times its number.</summary>
    private string MakeClip(string name)
    {
        Programs.Require("ffmpeg");
        // Frames 0 to 11 give reds of 0 to 220, which fit a byte. The lower 24 rows stay black, so
        // a picture turned upside down would read as 0.
        const string source = "color=s=64x48:r=10:d=1.2,format=gbrp,geq=r='N*20*lt(Y,24)':g=0:b=0";
        Programs.Run(Programs.Command("ffmpeg", "-nostdin", "-f", "lavfi", "-i", source, "-pix_fmt", "yuv420p", _folder[name]));
        return _folder[name];
    }
}
