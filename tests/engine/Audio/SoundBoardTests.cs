/*
 * Plays small wave files through the sound board of a headless host and checks the mixed samples
 * themselves. The constructor writes the groups and sounds before it creates the host, and a test
 * may replace a sound before its first use. Time passes in two ways: mixing moves the samples on,
 * while stepping the host moves the clock. At rest music adds 0.4 * 0.5 = 0.2 to the mix and each
 * tap adds 0.1.
 */
namespace Tidelark.Engine.Tests;

public sealed class SoundBoardTests : IDisposable
{
    private const string Groups = """
        {
          "music": { "Bus": "bgm", "Volume": 0.5, "Loops": true, "Voices": 1 },
          "tap": { "Voices": 2 },
          "broken": {},
        }
        """;

    private readonly TempFolder _content = new();
    private readonly HeadlessHost _host;

    public SoundBoardTests()
    {
        Directory.CreateDirectory(_content["Sounds"]);
        File.WriteAllText(_content["Sounds/groups.json"], Groups);
        WriteSound("music", Wave(1, Mixer.SampleRate, [0.4f, 0.4f]));
        WriteSound("tap", Wave(1, Mixer.SampleRate, [.. Enumerable.Repeat(0.1f, Mixer.SampleRate / 2)]));
        _host = new HeadlessHost(contentPath: _content.Path);
    }

    /// <summary>
    /// In order: no file, plain text, a header cut off inside its format chunk, no samples, a rate
    /// of zero, a rate other than the mixer's, six channels, and 8-bit samples.
    /// </summary>
    public static TheoryData<byte[]?> BadFiles =>
    [
        null,
        "not a sound at all"u8.ToArray(),
        Wave(1, Mixer.SampleRate, [0.5f])[..30],
        Wave(1, Mixer.SampleRate, []),
        Wave(1, 0, [0.5f]),
        Wave(1, Mixer.SampleRate / 2, [0.5f]),
        Wave(6, Mixer.SampleRate, new float[12]),
        Wave(1, Mixer.SampleRate, [0.5f], bits: 8),
    ];

    public void Dispose()
    {
        _host.Dispose();
        _content.Dispose();
    }

    [Fact]
    public void ALoopRunsOnAcrossItsSeamAndIsNotRestartedByASecondRequest()
    {
        WriteSound("music", Wave(2, Mixer.SampleRate, [0, -0.8f, 0.4f, 0]));

        SoundBoard.Play("music");
        // The two stereo frames at half volume are (0, -0.4) and (0.2, 0), so the third frame
        // mixed is the first again. The second request must carry on with (0.2, 0).
        Assert.Equal([0, -0.4f, 0.2f, 0, 0, -0.4f], Mix(3));
        SoundBoard.Play("music");
        Assert.Equal([0.2f, 0, 0, -0.4f], Mix(2));
    }

    [Fact]
    public void AnEffectOverlapsItselfUpToItsVoicesAndEndsEvenIfNothingIsMixed()
    {
        for (var i = 0; i < 5; i++)
            SoundBoard.Play("tap");
        // Five requests but two voices give 2 * 0.1.
        Assert.Equal(0.2f, SettledLevel());

        _host.StepSeconds(0.4f);
        Assert.True(SoundBoard.IsPlaying("tap"));
        // The clock has now passed the tap's half second although only a fifteenth of a second was
        // mixed, so its end must come from the clock.
        _host.StepSeconds(0.2f);
        Assert.False(SoundBoard.IsPlaying("tap"));
        Assert.Equal(0, Mix(Mixer.SampleRate / 2)[^1]);
    }

    [Fact]
    public void StoppingFadesOnlyThatGroupAndLetsItStartAgain()
    {
        SoundBoard.Play("music");
        SoundBoard.Play("tap");
        Assert.Equal(0.3f, SettledLevel());

        SoundBoard.Stop("music");
        Assert.False(SoundBoard.IsPlaying("music"));
        // Ten frames after the stop the music has barely begun to fade, so there is no sudden cut.
        // Its only voice must still be free to start again.
        Assert.InRange(Mix(10)[^1], 0.29f, 0.3f);
        SoundBoard.Play("music");
        Assert.Equal(0.3f, SettledLevel());

        // The tap names no bus in its group, and is reached here as part of "fx".
        SoundBoard.StopBus("fx");
        Assert.Equal(0.2f, SettledLevel());
    }

    [Fact]
    public void ABusScalesAndFadesItsOwnSoundsEvenWhileTheGameIsPaused()
    {
        SoundBoard.Play("music");
        SoundBoard.Play("tap");
        var music = SoundBoard.Bus("bgm");
        music.Volume = 0.5f;
        // The bus halves the music to 0.1, and the tap on its own bus keeps its 0.1.
        Assert.Equal(0.2f, SettledLevel());

        Clock.TimeScale = 0;
        music.Fade(0, 0.2f);
        _host.StepSeconds(0.25f);
        Assert.Equal(0.1f, SettledLevel());

        music.Fade(0.5f, 0.1f);
        // Setting the volume overrides the fade under way: had the fade gone on to 0.5, the level
        // would be 0.2 and not 0.3.
        music.Volume = 1;
        _host.StepSeconds(0.15f);
        Assert.Equal(0.3f, SettledLevel());
    }

    [Fact]
    public void LoudSoundsTogetherStayWithinFullScale()
    {
        WriteSound("tap", Wave(1, Mixer.SampleRate, [0.9f, -0.9f]));
        SoundBoard.Play("tap");
        SoundBoard.Play("tap");

        // Added up, the two would reach 1.8. The mix must stay within 1 without becoming quieter
        // than one of them alone.
        Assert.All(Mix(2), sample => Assert.InRange(Math.Abs(sample), 0.9f, 1));
    }

    [Fact]
    public void APreparedSoundIsReadThenAndNotAtItsFirstPlay()
    {
        SoundBoard.Prepare("music");
        // With the file gone, only samples already in memory can be played.
        File.Delete(_content["Sounds/music.wav"]);

        Assert.True(SoundBoard.Play("music"));
        Assert.Equal(0.2f, SettledLevel());
        Assert.Empty(_host.Log);
    }

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void AnUnknownGroupOrABadFileIsLoggedOnceAndStaysSilent(byte[]? file)
    {
        if (file is not null)
            WriteSound("broken", file);

        foreach (var name in new[] { "broken", "unknown" })
        {
            SoundBoard.Prepare(name);
            Assert.False(SoundBoard.Play(name));
            Assert.False(SoundBoard.Play(name));
            SoundBoard.Stop(name);
            // Two plays and a stop after the failed preparation must add no further entry.
            Assert.Single(_host.Log, entry => entry.ToString().Contains(name));
        }

        Assert.Equal(0, SettledLevel());
    }

    private static float[] Mix(int frames)
    {
        var output = new float[frames * Mixer.Channels];
        SoundBoard.Mixer.Mix(output);
        // Storing samples in 16 bits loses a little, 0.4 becoming about 0.39997, so rounding lets
        // the tests compare exactly.
        return Array.ConvertAll(output, sample => MathF.Round(sample, 3));
    }

    /// <summary>
    /// A fifteenth of a second is enough for the short fades after a stop or a volume change to
    /// finish. It also uses up that much of the sounds playing.
    /// </summary>
    private static float SettledLevel() => Mix(Mixer.SampleRate / 15)[^1];

    /// <summary>A wave file with a chunk of odd length before its samples, as sound editors leave.</summary>
    private static byte[] Wave(byte channels, int rate, float[] samples, byte bits = 16) =>
    [
        .. "RIFF\0\0\0\0WAVEfmt "u8, 16, 0, 0, 0, 1, 0, channels, 0, .. BitConverter.GetBytes(rate), 0, 0, 0, 0, 0, 0, bits, 0,
        .. "note"u8, 1, 0, 0, 0, 42, 0,
        .. "data"u8, .. BitConverter.GetBytes(samples.Length * 2),
        .. samples.SelectMany(sample => BitConverter.GetBytes((short)(sample * short.MaxValue))),
    ];

    private void WriteSound(string name, byte[] file) => File.WriteAllBytes(_content[$"Sounds/{name}.wav"], file);
}
