using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Tidelark.Engine;

/// <summary>The samples of a 16-bit PCM wave file, mono or stereo, at any rate.</summary>
public sealed class SoundClip
{
    private readonly ReadOnlyMemory<byte> _data;

    private SoundClip(int channels, int sampleRate, ReadOnlyMemory<byte> data) => (Channels, SampleRate, _data) = (channels, sampleRate, data);

    public int Channels { get; }
    public int SampleRate { get; }
    public int FrameCount => _data.Length / 2 / Channels;
    public float Duration => FrameCount / (float)SampleRate;
    public ReadOnlySpan<short> Samples => MemoryMarshal.Cast<byte, short>(_data.Span);

    public static SoundClip Read(string path)
    {
        var file = ContentFiles.ReadBytes(path);
        var (channels, sampleRate) = (0, 0);
        for (var at = 12; at + 8 <= file.Length;)
        {
            var name = file.AsSpan(at, 4);
            var body = file.AsMemory(at + 8, (int)Math.Min(BinaryPrimitives.ReadUInt32LittleEndian(file.AsSpan(at + 4)), file.Length - at - 8));
            if (name.SequenceEqual("fmt "u8) && body.Span is [1, 0, 1 or 2, 0, _, _, _, _, _, _, _, _, _, _, 16, 0, ..] format)
                (channels, sampleRate) = (format[2], BinaryPrimitives.ReadInt32LittleEndian(format[4..]));
            else if (name.SequenceEqual("data"u8) && sampleRate > 0 && body.Length >= 2 * channels)
                return new SoundClip(channels, sampleRate, body);
            at += 8 + body.Length + body.Length % 2;
        }

        throw new ContentException($"The content file {path} is not a 16-bit PCM wave file.");
    }
}
