/*
 * The constructor fixes the picture's size and starts the decoder; each successful TryShowNext
 * then copies one frame through a reused buffer into the target's pixels. The run owns its decoder
 * frames and must be disposed, but leaves the texture alone.
 */
namespace Tidelark.Engine;

/// <summary>One pass of the decoder from some frame on, painted into the middle of a texture with its shape kept.</summary>
internal sealed class VideoRun : IDisposable
{
    private readonly IVideoFrames _frames;
    private readonly Texture _target;
    private readonly byte[] _picture;
    private readonly int _width;
    private readonly int _height;

    public VideoRun(IVideoDecoder decoder, string path, VideoInfo info, long firstFrame, Texture target)
    {
        // The tighter side decides: 1920x1080 in a 1024x1024 target gives 1024x576, with 224 rows
        // free above and below.
        var scale = Math.Min((float)target.Width / info.Width, (float)target.Height / info.Height);
        _width = Math.Clamp((int)MathF.Round(info.Width * scale), 1, target.Width);
        _height = Math.Clamp((int)MathF.Round(info.Height * scale), 1, target.Height);
        _picture = new byte[_width * _height * 4];
        _target = target;
        _frames = decoder.Decode(path, info, firstFrame, _width, _height);
        FirstFrame = firstFrame;
    }

    public long FirstFrame { get; }

    public long FramesShown { get; private set; }

    public bool IsFinished => _frames.IsFinished;

    public bool TryShowNext()
    {
        if (!_frames.TryRead(_picture))
            return false;

        // Clearing waits for the first decoded frame, so the old picture stays until then and none
        // of it remains in the margins.
        if (FramesShown++ == 0)
            Array.Clear(_target.Pixels);
        var (left, top, stride) = ((_target.Width - _width) / 2, (_target.Height - _height) / 2, _width * 4);
        for (var y = 0; y < _height; y++)
            Buffer.BlockCopy(_picture, y * stride, _target.Pixels, ((top + y) * _target.Width + left) * 4, stride);
        _target.MarkChanged();
        return true;
    }

    public void Dispose() => _frames.Dispose();
}
