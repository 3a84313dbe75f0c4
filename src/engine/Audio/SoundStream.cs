using NVorbis;

namespace Tidelark.Engine;

/// <summary>
/// Decodes an Ogg Vorbis file on a worker thread into a ring that the sound device's thread reads from. The worker runs
/// whenever a quarter of a second has been played, so the ring holds between three quarters and a whole second ahead.
/// </summary>
internal sealed class SoundStream : SoundReader, IThreadPoolWorkItem
{
    private const int RingFrames = Mixer.SampleRate;
    private const int RefillFrames = Mixer.SampleRate / 4;

    private readonly string _path;
    private readonly byte[] _file;
    private readonly int _channels;
    private readonly bool _loops;
    private readonly float[] _ring;

    // Counted in samples from the start. Only the worker moves the first, and only the reader the second.
    private long _written;
    private long _read;

    private int _isQueued;
    private volatile bool _isReleased;
    private volatile bool _hasEnded;
    private VorbisReader? _decoder;

    public SoundStream(string path, byte[] file, int channels, bool loops)
    {
        (_path, _file, _channels, _loops) = (path, file, channels, loops);
        _ring = new float[RingFrames * channels];
        Queue();
    }

    public override bool IsFinished => _isReleased || (_hasEnded && Volatile.Read(ref _read) == Volatile.Read(ref _written));

    /// <summary>Whether the worker is about to run, or running.</summary>
    internal bool IsQueued => Volatile.Read(ref _isQueued) != 0;

    /// <summary>Whether the worker keeps a decoder open, which it does between fills until the sound ends or is released.</summary>
    internal bool HoldsDecoder => Volatile.Read(ref _decoder) is not null;

    private int Room => _ring.Length - (int)(Volatile.Read(ref _written) - Volatile.Read(ref _read));

    public override int Read(Span<float> samples)
    {
        if (_isReleased)
            return 0;
        var count = (int)Math.Min(samples.Length / _channels * _channels, Volatile.Read(ref _written) - _read);
        var start = (int)(_read % _ring.Length);
        var first = Math.Min(count, _ring.Length - start);
        _ring.AsSpan(start, first).CopyTo(samples);
        _ring.AsSpan(0, count - first).CopyTo(samples[first..]);
        Volatile.Write(ref _read, _read + count);

        if (Room >= RefillFrames * _channels && !_hasEnded)
            Queue();
        return count / _channels;
    }

    public override void Release()
    {
        _isReleased = true;
        Queue();
    }

    public void Execute()
    {
        try
        {
            if (_isReleased)
                Close();
            else
                Fill();
        }
        catch (Exception error)
        {
            Stop(error);
        }

        // A read or a release that came while the flag was still set found the work already queued, so answer it here. The
        // exchange is a full fence: a plain store could be passed by the loads below, and the reader could then see the flag
        // still set while this thread saw the reader's old place, so that neither would queue the next fill.
        Interlocked.Exchange(ref _isQueued, 0);
        if (_isReleased ? _decoder is not null : !_hasEnded && Room >= RefillFrames * _channels)
            Queue();
    }

    private void Queue()
    {
        if (Interlocked.Exchange(ref _isQueued, 1) == 0)
            ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
    }

    private void Fill()
    {
        var isAtStart = false;
        while (!_isReleased && Room > 0)
        {
            if (_decoder is null)
                (_decoder, isAtStart) = (new VorbisReader(new MemoryStream(_file, writable: false), closeOnDispose: true), true);
            var start = (int)(_written % _ring.Length);
            var decoded = _decoder.ReadSamples(_ring.AsSpan(start, Math.Min(Room, _ring.Length - start)));
            if (decoded > 0)
            {
                Volatile.Write(ref _written, _written + decoded);
                isAtStart = false;
            }
            else if (_loops && !isAtStart)
            {
                // Seeking back would land near the start but not on it, so a loop begins again with a fresh decoder.
                _decoder.Dispose();
                _decoder = null;
            }
            else
            {
                Close();
                return;
            }
        }
    }

    private void Close()
    {
        _hasEnded = true;
        var decoder = _decoder;
        _decoder = null;
        decoder?.Dispose();
    }

    private void Stop(Exception error)
    {
        try
        {
            Close();
            GameLog.Warning($"The content file {_path} stopped playing: {error.Message}");
        }
        catch (Exception)
        {
            // An exception that leaves a thread of the pool ends the process, and the sound has ended either way.
        }
    }
}
