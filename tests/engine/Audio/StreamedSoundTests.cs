/*
 * Tests sounds that a worker thread decodes from Ogg Vorbis files while they play. The constructor
 * writes a temporary content folder and starts a headless host on it; the tests then open sounds
 * directly or play them through the sound board. What comes out is compared with the same file
 * decoded in one go, or judged by its loudest sample. As the worker runs in real time, the tests
 * poll with one-millisecond sleeps and a limit on the rounds. Damaged files are made by altering
 * copies of one good tone.
 */
using System.Buffers.Binary;
using System.Diagnostics.CodeAnalysis;
using NVorbis;

namespace Tidelark.Engine.Tests;

public sealed class StreamedSoundTests : IDisposable
{
    /// <summary>
    /// Shared by the whole class, so the helpers that damage the tone work on a copy and leave this
    /// array as it was read.
    /// </summary>
    private static readonly byte[] Tone =
        File.ReadAllBytes(Path.Combine(Repository.Root, "tests", "engine", "Audio", "tone.ogg"));

    private readonly TempFolder _content = new();
    private readonly HeadlessHost _host;

    /// <summary>
    /// The files are in place before the host starts on the folder. The group "broken" is declared
    /// here without a sound file; the tests that need one write it themselves, with the damage they
    /// want.
    /// </summary>
    public StreamedSoundTests()
    {
        Directory.CreateDirectory(_content["Sounds"]);
        File.WriteAllText(
            _content["Sounds/groups.json"], """{ "tone": { "Volume": 0.5, "Loops": true }, "once": {}, "broken": { "Loops": true } }""");
        File.WriteAllBytes(_content["Sounds/tone.ogg"], Tone);
        File.WriteAllBytes(_content["Sounds/once.ogg"], Tone);
        _host = new HeadlessHost(contentPath: _content.Path);
    }

    /// <summary>
    /// Pairs the reason expected in the error with a file that should cause it. The rate is stored
    /// little-endian: 22 56 00 00 is 0x5622, or 22050. The second row is the good tone with its
    /// last ten bytes cut off, so a valid start is not enough to be accepted.
    /// </summary>
    public static TheoryData<string, byte[]> BadFiles => new()
    {
        { "is not an Ogg Vorbis file", "OggS but nothing else"u8.ToArray() },
        { "is not an Ogg Vorbis file", Tone[..^10] },
        { "is at 22050 Hz", WithHeader(12, [0x22, 0x56, 0, 0]) },
        { "has 6 channels", WithHeader(11, [6]) },
    };

    /// <summary>
    /// The host goes before the folder that it was given as its content path.
    /// </summary>
    public void Dispose()
    {
        _host.Dispose();
        _content.Dispose();
    }

    [Fact]
    public void ItIsDecodedAheadAndALoopGoesOnFromItsLastFrameToItsFirst()
    {
        var whole = Decoded(Tone);
        var sound = StreamedSound.Read("Sounds/tone.ogg");
        // The decoded samples hold left and right in turn, so half their number is the number of
        // frames, and frames over the rate give seconds.
        Assert.Equal(whole.Length / 2 / (float)Mixer.SampleRate, sound.Duration, 0.0001);

        // Three lengths cross the seam of the loop twice, so a gap, a repeat or a lost sample at
        // either seam shifts what follows and breaks the exact comparison below.
        var heard = ReadAll(sound.Open(loops: true), whole.Length * 3);

        Assert.Equal([.. whole, .. whole, .. whole], heard);
    }

    [Fact]
    [SuppressMessage("ApiDesign", "RS0030", Justification = "The decoder fills ahead on a worker thread, in real time.")]
    public void ASoundThatDoesNotLoopEndsAfterItsLastFrameAndAReleasedOneStopsDecoding()
    {
        var once = StreamedSound.Read("Sounds/once.ogg").Open(loops: false);
        // No sound reaches int.MaxValue samples, so this read can end well only by the reader
        // reporting that it has finished.
        Assert.Equal(Decoded(Tone), ReadAll(once, int.MaxValue));
        Assert.True(once.IsFinished);

        var released = (SoundStream)StreamedSound.Read("Sounds/tone.ogg").Open(loops: true);
        Assert.NotEmpty(ReadAll(released, 1000));
        // Lets the worker run out of work first. The decoder must still be held then, which shows
        // that being idle does not close it and that the release below does.
        WaitWhile(() => released.IsQueued);
        Assert.True(released.HoldsDecoder);

        // Nothing reads any more, so only the release can wake the worker to close its decoder.
        released.Release();
        WaitWhile(() => released.IsQueued || released.HoldsDecoder);
        Assert.False(released.HoldsDecoder);
        // Nothing decoded earlier may still come out. ReadAll also fails unless the released
        // reader counts as finished, since no samples arrive to satisfy it.
        Assert.Empty(ReadAll(released, int.MaxValue));
    }

    [Fact]
    [SuppressMessage("ApiDesign", "RS0030", Justification = "The decoder fails on a worker thread, in real time.")]
    public void AFileThatOnlyTheDecoderFindsBrokenIsSilentAndLoggedOnceEvenWhereTheLogFails()
    {
        File.WriteAllBytes(_content["Sounds/broken.ogg"], WithBrokenSetup());
        _host.IsLogFailing = true;
        // Play succeeds because the damage lies in the setup header, which loading does not look
        // at. The failure comes later, on the worker.
        Assert.True(SoundBoard.Play("broken"));

        var (output, loudest) = (new float[1024], 0f);
        // The voice ending and the warning arriving are separate events on different threads, so
        // the loop waits for both. It mixes as it waits, because the voice moves on only as it is
        // read.
        for (var waited = 0; (SoundBoard.IsPlaying("broken") || Warnings("broken.ogg") == 0) && waited < 10_000; waited++)
        {
            SoundBoard.Mixer.Mix(output);
            loudest = Math.Max(loudest, output.Max(Math.Abs));
            Thread.Sleep(1);
        }

        _host.IsLogFailing = false;
        // The loudest sample must be exactly zero, and a count of one rules out both a lost
        // warning and a repeated one, although the log was failing when the decoder gave up.
        Assert.Equal((0, false, 1), (loudest, SoundBoard.IsPlaying("broken"), Warnings("Sounds/broken.ogg stopped playing")));
    }

    [Fact]
    [SuppressMessage("ApiDesign", "RS0030", Justification = "The worker lets go of the stream in real time.")]
    public void AVoiceThatHasEndedLetsGoOfWhatItDecoded()
    {
        // The wrapper keeps only a weak reference to the reader, so the test itself does not keep
        // alive what it expects to be collected.
        var (mixer, sound, output) = (new Mixer(), new Watched(StreamedSound.Read("Sounds/tone.ogg")), new float[1024]);
        mixer.Play(new SoundGroup { Loops = true }, sound, new SoundBus());
        mixer.Stop(_ => true);

        // The voice fades out over the frames that it reads, and is dropped once it is silent.
        for (var waited = 0; sound.Reader!.IsAlive && waited < 5000; waited++)
        {
            mixer.Mix(output);
            // A weak reference is cleared only by a collection, so one is forced in each round
            // instead of waiting for the runtime to choose a moment.
            GC.Collect();
            GC.WaitForPendingFinalizers();
            Thread.Sleep(1);
        }

        Assert.False(sound.Reader.IsAlive);
        // Keeps the mixer reachable past the assertion. Otherwise the reader might be collected
        // along with the mixer, which would not show that the mixer had let go of it.
        GC.KeepAlive(mixer);
    }

    [Fact]
    [SuppressMessage("ApiDesign", "RS0030", Justification = "The decoder fills ahead on a worker thread, in real time.")]
    public void TheMixerPrefersTheCompressedFileAndPlaysItAtItsVolume()
    {
        // If the mixer chose this file over the .ogg of the same name, there would be no tone to
        // hear.
        File.WriteAllText(_content["Sounds/tone.wav"], "not a sound at all");
        Assert.True(SoundBoard.Play("tone"));

        var (loudest, mixes) = (0f, 0);
        var output = new float[1024];
        // The first mixes may be silent while the worker is still decoding, so the loop runs until
        // something loud enough is heard.
        for (; mixes < 10_000 && loudest < 0.2f; mixes++)
        {
            SoundBoard.Mixer.Mix(output);
            loudest = Math.Max(loudest, output.Max(Math.Abs));
            Thread.Sleep(1);
        }

        Assert.True(loudest >= 0.2f, $"Gave up waiting for the tone: the loudest of {mixes} mixes was {loudest}.");
        // Accepts 0.23 to 0.27. The loop stops at the first mix that reaches 0.2, so that same mix
        // must already hold a nearly full peak.
        Assert.Equal(0.25f, loudest, 0.02f);
    }

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void ABadFileIsRefusedAtLoadWithItsName(string reason, byte[] file)
    {
        File.WriteAllBytes(_content["Sounds/broken.ogg"], file);

        // The path and the reason must stand next to each other in the message, so the error tells
        // which file to mend.
        var error = Assert.Throws<ContentException>(() => StreamedSound.Read("Sounds/broken.ogg"));
        Assert.Contains($"Sounds/broken.ogg {reason}", error.Message);
    }

    /// <summary>Reads until <paramref name="samples"/> have come, or the reader has finished; fails if neither happens.</summary>
    [SuppressMessage("ApiDesign", "RS0030", Justification = "The decoder fills ahead on a worker thread, in real time.")]
    private static float[] ReadAll(SoundReader reader, int samples)
    {
        // Room for 777 frames of two samples.
        var (heard, chunk) = (new List<float>(), new float[777 * 2]);
        for (var idle = 0; heard.Count < samples && idle < 10_000; idle++)
        {
            // Read returns frames, not samples, hence the doubling below. The span is cut to what
            // is still wanted: with 1000 samples asked for, the first read gets room for 1000, not
            // 1554, and the result cannot overshoot.
            var frames = reader.Read(chunk.AsSpan(0, Math.Min(chunk.Length, samples - heard.Count)));
            heard.AddRange(chunk.AsSpan(0, frames * 2));
            // An empty read alone may only mean that the worker has fallen behind. It is the end
            // only if the reader says so too.
            if (frames == 0 && reader.IsFinished)
                break;
            // The limit is on empty reads in a row, so a long sound does not run into it as long
            // as samples keep coming.
            if (frames > 0)
                idle = 0;
            else
                Thread.Sleep(1);
        }

        Assert.True(
            heard.Count >= samples || reader.IsFinished,
            $"Gave up waiting for the decoder, with {heard.Count} samples read and the sound not finished.");
        return [.. heard];
    }

    /// <summary>
    /// Gives the expected samples by decoding the file in one go, without the engine. TotalSamples
    /// counts per channel, so it is multiplied by the channels to size the buffer.
    /// </summary>
    private static float[] Decoded(byte[] file)
    {
        using var decoder = new VorbisReader(new MemoryStream(file), closeOnDispose: true);
        var samples = new float[decoder.TotalSamples * decoder.Channels];
        // A short read would leave zeros at the end of the buffer, and these would then pass for
        // expected sound.
        Assert.Equal(samples.Length, decoder.ReadSamples(samples));
        return samples;
    }

    /// <summary>The tone with its setup header, which only the decoder reads, made nonsense, and its pages kept whole.</summary>
    private static byte[] WithBrokenSetup()
    {
        var file = Tone.ToArray();
        // The setup header starts with the byte 5 and the word "vorbis", seven bytes in all. These
        // are kept, so the packet is still recognised and only its contents are nonsense. The
        // length does not change, so the page's size table stays right.
        file.AsSpan(file.AsSpan().IndexOf("\u0005vorbis"u8) + 7, 16).Fill(0xFF);

        // The second page holds the comment and setup headers. Its checksum covers the page with the checksum's own place
        // zeroed, and is the CRC-32 of polynomial 04C11DB7 with nothing reflected or inverted.
        var page = file.AsSpan(PageLength(file, 0), PageLength(file, PageLength(file, 0)));
        page[22..26].Clear();
        var crc = 0u;
        foreach (var b in page)
        {
            // Each byte enters at the top and is shifted out bit by bit. From a crc of zero, the
            // byte 01 gives 01000000, seven shifts make it 80000000, and the eighth pushes out the
            // top bit and leaves 04C11DB7.
            crc ^= (uint)b << 24;
            for (var bit = 0; bit < 8; bit++)
                crc = (crc & 0x8000_0000) != 0 ? (crc << 1) ^ 0x04C1_1DB7 : crc << 1;
        }

        BinaryPrimitives.WriteUInt32LittleEndian(page[22..], crc);
        return file;
    }

    /// <summary>A page's header, its table of segment sizes and its segments.</summary>
    private static int PageLength(byte[] file, int at) =>
        27 + file[at + 26] + file.AsSpan(at + 27, file[at + 26]).ToArray().Sum(static size => size);

    /// <summary>The tone with a byte of its identification header changed: 11 is the number of channels, 12 the rate.</summary>
    private static byte[] WithHeader(int offset, byte[] bytes)
    {
        // The type byte, the word "vorbis" and a four-byte version fill the first 11 bytes, which
        // puts the channels at 11 and the rate at 12. The page's checksum is not renewed here, so
        // the tests rely on these values being reported ahead of any mismatch.
        var file = Tone.ToArray();
        bytes.CopyTo(file.AsSpan(Tone.AsSpan().IndexOf("\u0001vorbis"u8) + offset));
        return file;
    }

    /// <summary>
    /// Returns quietly when its 10,000 rounds are used up, so a timeout shows only in what the
    /// caller asserts afterwards.
    /// </summary>
    [SuppressMessage("ApiDesign", "RS0030", Justification = "The worker runs in real time.")]
    private static void WaitWhile(Func<bool> condition)
    {
        for (var waited = 0; condition() && waited < 10_000; waited++)
            Thread.Sleep(1);
    }

    private int Warnings(string about)
    {
        // The worker may be logging while this counts, so the log is locked to keep it from
        // changing under the enumeration.
        lock (_host.Log)
            return _host.Log.Count(entry => entry.Type == LogType.Warning && entry.Message.Contains(about));
    }

    /// <summary>A sound that keeps a weak hold on the last reader that it opened.</summary>
    private sealed class Watched(Sound sound) : Sound
    {
        public WeakReference? Reader { get; private set; }
        public override int Channels => sound.Channels;
        public override float Duration => sound.Duration;

        internal override SoundReader Open(bool loops)
        {
            // The caller gets the only strong reference that outlives this call.
            var reader = sound.Open(loops);
            Reader = new WeakReference(reader);
            return reader;
        }
    }
}
