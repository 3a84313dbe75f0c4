using System.ComponentModel;
using System.Diagnostics;
using System.Threading.Channels;

namespace Tidelark.Desktop;

/// <summary>Reads raw frames from one ffmpeg process, a few ahead of the player.</summary>
internal sealed class FfmpegFrames : IVideoFrames
{
    private const int FramesAhead = 4;

    // The same few buffers go round: the reader waits for an empty one, and ffmpeg in turn waits on the full pipe.
    private readonly Channel<byte[]> _empty = Channel.CreateUnbounded<byte[]>();
    private readonly Channel<byte[]> _decoded = Channel.CreateUnbounded<byte[]>();
    private readonly CancellationTokenSource _stop = new();

    public FfmpegFrames(ProcessStartInfo command, int frameBytes)
    {
        for (var i = 0; i < FramesAhead; i++)
            _empty.Writer.TryWrite(new byte[frameBytes]);
        _ = Task.Run(() => ReadAsync(command, _stop.Token));
    }

    public bool IsFinished => _decoded.Reader.Completion.IsCompleted;

    public bool TryRead(Span<byte> rgba)
    {
        if (!_decoded.Reader.TryRead(out var frame))
            return false;

        frame.CopyTo(rgba);
        _empty.Writer.TryWrite(frame);
        return true;
    }

    public void Dispose() => _ = _stop.CancelAsync();

    private async Task ReadAsync(ProcessStartInfo command, CancellationToken token)
    {
        try
        {
            using var process = Process.Start(command)!;
            try
            {
                process.BeginErrorReadLine();
                await foreach (var frame in _empty.Reader.ReadAllAsync(token))
                {
                    await process.StandardOutput.BaseStream.ReadExactlyAsync(frame, token);
                    _decoded.Writer.TryWrite(frame);
                }
            }
            finally
            {
                process.Kill();
            }
        }
        catch (Exception e) when (e is IOException or OperationCanceledException or Win32Exception)
        {
            // The clip ended, was stopped or broke off; the player sees all three as the end.
        }
        finally
        {
            _decoded.Writer.Complete();
        }
    }
}
