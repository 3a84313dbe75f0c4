/*
 * Walks the chunks of a wave file and keeps its sample bytes as they are, turning them into floats
 * only while a voice plays. Each voice gets a reader with its own place from Open, and all readers
 * of a clip share its bytes. A released reader goes onto the clip's stack, from which Open takes
 * it again and rewinds it.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Tidelark.Engine;

/// <summary>The samples of a 16-bit PCM wave file, mono or stereo, held in memory.</summary>
public sealed class SoundClip : Sound
{
    private readonly ReadOnlyMemory<byte> _data;
    private readonly int _channels;
    private readonly Stack<Reader> _spare = [];

    private SoundClip(int channels, ReadOnlyMemory<byte> data) => (_channels, _data) = (channels, data);

    public override int Channels => _channels;
    /// <summary>
    /// The divisions drop an incomplete last frame: 10 bytes of stereo are 5 samples, so 2 frames.
    /// </summary>
    public int FrameCount => _data.Length / 2 / Channels;
    public override float Duration => FrameCount / (float)Mixer.SampleRate;
    public ReadOnlySpan<short> Samples => MemoryMarshal.Cast<byte, short>(_data.Span);

    public static SoundClip Read(string path)
    {
        var file = ContentFiles.ReadBytes(path);
        var (channels, sampleRate) = (0, 0);
        // Chunks follow the 12-byte RIFF header, each with a 4-byte name and a 4-byte length
        // before its body.
        for (var at = 12; at + 8 <= file.Length;)
        {
            var name = file.AsSpan(at, 4);
            // A length beyond the end of the file is cut to the bytes that remain.
            var body = file.AsMemory(at + 8, (int)Math.Min(BinaryPrimitives.ReadUInt32LittleEndian(file.AsSpan(at + 4)), file.Length - at - 8));
            if (name.SequenceEqual("fmt "u8) && body.Span is [1, 0, _, 0, _, _, _, _, _, _, _, _, _, _, 16, 0, ..] format)
                (channels, sampleRate) = (format[2], BinaryPrimitives.ReadInt32LittleEndian(format[4..]));
            else if (name.SequenceEqual("data"u8) && sampleRate > 0 && channels > 0 && body.Length >= 2 * channels)
            {
                Check(path, channels, sampleRate);
                return new SoundClip(channels, body);
            }

            // Chunks are padded to an even length, so a body of 5 bytes moves on by 14.
            at += 8 + body.Length + body.Length % 2;
        }

        throw new ContentException($"The content file {path} is not a 16-bit PCM wave file.");
    }

    internal override SoundReader Open(bool loops)
    {
        Reader? reader;
        lock (_spare)
            _spare.TryPop(out reader);
        reader ??= new Reader(this);
        reader.Rewind(loops);
        return reader;
    }

    /// <summary>A voice's place in the clip. Released readers are kept for the clip's next voice.</summary>
    private sealed class Reader(SoundClip clip) : SoundReader
    {
        private int _frame;
        private bool _loops;

        public void Rewind(bool loops) => (_frame, _loops) = (0, loops);

        public override void Release()
        {
            // Set before the push, since another thread may take and rewind the reader as soon as
            // it is on the stack.
            _frame = clip.FrameCount;
            lock (clip._spare)
                clip._spare.Push(this);
        }

        public override bool IsFinished => _frame >= clip.FrameCount;

        public override int Read(Span<float> samples)
        {
            var source = clip.Samples;
            var (channels, frames) = (clip.Channels, clip.FrameCount);
            var written = 0;
            while (written < samples.Length / channels && _frame < frames)
            {
                var count = Math.Min(samples.Length / channels - written, frames - _frame);
                var from = source.Slice(_frame * channels, count * channels);
                var to = samples.Slice(written * channels, count * channels);
                for (var i = 0; i < from.Length; i++)
                    to[i] = from[i] / 32768f;
                (written, _frame) = (written + count, _frame + count);
                // Wrapping at once keeps a loop from ever counting as finished: with 100 frames
                // left of 512 wanted, the next pass reads 412 from the start.
                if (_loops && _frame == frames)
                    _frame = 0;
            }

            return written;
        }
    }
}
