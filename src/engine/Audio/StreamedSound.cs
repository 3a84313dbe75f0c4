using System.Buffers.Binary;

namespace Tidelark.Engine;

/// <summary>An Ogg Vorbis file, held compressed and decoded a little ahead of each voice that plays it.</summary>
public sealed class StreamedSound : Sound
{
    private const int PageHeader = 27;

    private readonly string _path;
    private readonly byte[] _file;
    private readonly int _channels;
    private readonly long _frameCount;

    private StreamedSound(string path, byte[] file, int channels, long frameCount) =>
        (_path, _file, _channels, _frameCount) = (path, file, channels, frameCount);

    public override int Channels => _channels;
    public override float Duration => _frameCount / (float)Mixer.SampleRate;

    /// <summary>Reads the file's layout and its first header only; the decoder's own set-up waits for the first voice.</summary>
    public static StreamedSound Read(string path)
    {
        var file = ContentFiles.ReadBytes(path);
        var (identification, lastGranule) = (-1, -1L);
        for (var at = 0; at < file.Length;)
        {
            var isPage = file.Length - at >= PageHeader && file.AsSpan(at, 4).SequenceEqual("OggS"u8);
            if (!isPage || at + PageHeader + file[at + 26] > file.Length)
                throw NotVorbis(path);
            var segments = file.AsSpan(at + PageHeader, file[at + 26]);
            var body = at + PageHeader + segments.Length;
            if (at == 0)
                identification = body;
            var granule = BinaryPrimitives.ReadInt64LittleEndian(file.AsSpan(at + 6));
            if (granule >= 0)
                lastGranule = granule;
            foreach (var segment in segments)
                body += segment;
            if (body > file.Length)
                throw NotVorbis(path);
            at = body;
        }

        // The identification header: its type, "vorbis", a version, the channels and the rate.
        ReadOnlySpan<byte> header = identification < 0 ? [] : file.AsSpan(identification);
        if (header.Length < 16 || !header.StartsWith("\u0001vorbis"u8) || lastGranule <= 0)
            throw NotVorbis(path);
        Check(path, header[11], BinaryPrimitives.ReadInt32LittleEndian(header[12..]));
        return new StreamedSound(path, file, header[11], lastGranule);
    }

    internal override SoundReader Open(bool loops) => new SoundStream(_path, _file, _channels, loops);

    private static ContentException NotVorbis(string path) => new($"The content file {path} is not an Ogg Vorbis file.");
}
