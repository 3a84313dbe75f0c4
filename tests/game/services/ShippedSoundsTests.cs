/*
 * Checks the shipped sounds from three sides: the names used in the game's source, the groups
 * declared in SoundBoard and the files themselves. The first test scans source text, the next two
 * look at loops, compression and size, and the last decodes each group into channels and measures
 * the waves. Looping sounds are judged at the join of end and start, others at their two ends.
 */
using System.Text.RegularExpressions;
using NVorbis;

namespace Tidelark.Game.Tests;

public sealed class ShippedSoundsTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void EverySoundThatTheGamePlaysHasAGroupOnItsBus()
    {
        // Collects names such as Fx.fx_name, with the prefix fx as the expected bus. The
        // lookbehind skips a name that directly follows "Stop(", since stopping a sound does not
        // play it.
        var played = Directory.EnumerateFiles(Path.Combine(Repository.Root, "src", "game"), "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => Regex.Matches(File.ReadAllText(file), @"(?<!Stop\()\b(?:Fx|Bgm)\.((fx|bgm)_\w+)"))
            .Select(match => (Name: match.Groups[1].Value, Bus: match.Groups[2].Value))
            .ToHashSet();

        // If the folder or the way of calling changed, the scan would find nothing and the check
        // below would pass for no reason.
        Assert.NotEmpty(played);
        Assert.Empty(played.Except(SoundBoard.Groups.Select(group => (group.Key, group.Value.Bus))));
    }

    [Fact]
    public void MusicAndTheSeaLoopAtLengthWithOneVoiceAndNothingElseLoops()
    {
        var loops = SoundBoard.Groups.Where(group => group.Value.Loops).ToList();

        Assert.Equal(["bgm_fighting", "bgm_home", "fx_environ_sea"], loops.Select(loop => loop.Key).Order());
        Assert.All(loops, loop => Assert.True(loop.Value.Voices == 1 && Sound.Load(loop.Key).Duration >= 30));
    }

    [Fact]
    public void TheLongSoundsAreCompressedAndAllOfThemFitTheirRoom()
    {
        var files = new DirectoryInfo(Path.Combine(Repository.Content, "Sounds")).GetFiles();

        var compressed = files.Where(file => file.Extension == ".ogg").Select(file => file.Name).Order();

        Assert.Equal(["bgm_fighting.ogg", "bgm_home.ogg", "fx_environ_sea.ogg"], compressed);
        // 14 << 20 is 14 MiB, or 14,680,064 bytes, for all files together.
        Assert.InRange(files.Sum(file => file.Length), 0, 14 << 20);
    }

    [Fact]
    public void EveryFileIsAudibleUnclippedAndFreeOfClicksAtItsEnds() => Assert.All(SoundBoard.Groups, group =>
    {
        foreach (var wave in Channels(group.Key))
        {
            Assert.InRange(wave.Max(Math.Abs), 0.3, 0.95);
            // The average is the wave's constant offset, which should be close to zero.
            Assert.InRange(wave.Average(), -0.002, 0.002);
            // A loop runs from its last sample into its first, so the join is tested, over 10 ms
            // on each side. A sound played once starts from silence and ends in it, so its end
            // samples must be near zero.
            if (group.Value.Loops)
                AssertSeamless(wave, reach: Mixer.SampleRate / 100);
            else
                Assert.InRange(Math.Abs(wave[0]) + Math.Abs(wave[^1]), 0, 0.02);
        }
    });

    /// <summary>Each channel of the group's file, as the game decodes it, once it has refused any file at another rate.</summary>
    private static double[][] Channels(string group)
    {
        // A SoundClip exposes 16-bit samples, and dividing by 32768 maps 16384 to 0.5. Any other
        // sound gives just its channel count here, so its file is decoded again.
        var (channels, samples) = Sound.Load(group) switch
        {
            SoundClip clip => (clip.Channels, Array.ConvertAll(clip.Samples.ToArray(), sample => sample / 32768.0)),
            var sound => (sound.Channels, Decoded(ContentFiles.PathOf($"Sounds/{group}.ogg"))),
        };
        // Samples are interleaved: with two channels, 0, 2, 4 belong to the first and 1, 3, 5 to
        // the second.
        return [.. Enumerable.Range(0, channels).Select(channel => samples.Where((_, at) => at % channels == channel).ToArray())];
    }

    private static double[] Decoded(string path)
    {
        using var decoder = new VorbisReader(path);
        // TotalSamples counts per channel, hence the product. A short read would leave zeros at
        // the end, so the count is asserted.
        var samples = new float[decoder.TotalSamples * decoder.Channels];
        Assert.Equal(samples.Length, decoder.ReadSamples(samples, 0, samples.Length));
        return Array.ConvertAll(samples, sample => (double)sample);
    }

    /// <summary>A click is a sharper bend than any near it; a gap is silence on either side of the seam.</summary>
    private static void AssertSeamless(double[] wave, int reach)
    {
        // The end of the wave comes first, so the join lies between indexes reach - 1 and reach.
        double[] seam = [.. wave[^reach..], .. wave[..reach]];
        // The second difference: 0, 0.1, 0.2 bends by 0, while 0, 0.1, 0 bends by 0.2.
        double Bend(int at) => Math.Abs(seam[at - 1] - 2 * seam[at] + seam[at + 1]);
        // Stops at reach - 2, the last bend that does not touch a sample beyond the join.
        var usual = Enumerable.Range(1, reach - 2).Max(Bend);

        Assert.InRange(Math.Max(Bend(reach - 1), Bend(reach)), 0, usual * 2);
        Assert.All(seam.Chunk(reach), side => Assert.InRange(side.Max(Math.Abs), 0.005, 1));
    }
}
