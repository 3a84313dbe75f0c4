namespace Tidelark.Engine;

/// <summary>Turns a local MP4 file into pictures. A machine that can do so binds one in the application's container.</summary>
public interface IVideoDecoder
{
    /// <summary>Reads the clip's size and length off the main thread; fails when the file is no playable video.</summary>
    Task<VideoInfo> ProbeAsync(string path, CancellationToken token);

    /// <summary>Starts decoding in the background at <paramref name="firstFrame"/>, scaled to the given size.</summary>
    IVideoFrames Decode(string path, VideoInfo info, long firstFrame, int width, int height);
}
