using System.Text;

namespace Tidelark.Testing;

/// <summary>
/// Plays any file that starts with <see cref="Clip"/>: ten opaque frames, ten to the second and twice as wide as high, each
/// with its number in the red channel.
/// </summary>
public sealed class FakeVideoDecoder : IVideoDecoder
{
    public const string Clip = "clip";

    public int OpenRuns { get; private set; }

    public async Task<VideoInfo> ProbeAsync(string path, CancellationToken token)
    {
        await Wait.NextFrame(token);
        return File.ReadAllText(path, Encoding.ASCII).StartsWith(Clip, StringComparison.Ordinal)
            ? new VideoInfo(200, 100, 10, 10)
            : throw new InvalidDataException("Not a video.");
    }

    public IVideoFrames Decode(string path, VideoInfo info, long firstFrame, int width, int height)
    {
        OpenRuns++;
        return new Frames(this, firstFrame, info.FrameCount);
    }

    private sealed class Frames(FakeVideoDecoder decoder, long next, long end) : IVideoFrames
    {
        public bool IsFinished => next >= end;

        public bool TryRead(Span<byte> rgba)
        {
            if (IsFinished)
                return false;
            rgba.Fill(255);
            for (var i = 0; i < rgba.Length; i += 4)
                rgba[i] = (byte)next;
            next++;
            return true;
        }

        public void Dispose() => decoder.OpenRuns--;
    }
}
