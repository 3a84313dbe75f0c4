using System.Text.RegularExpressions;

namespace Tidelark.Game.Tests;

public sealed class ShippedSoundsTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void EverySoundThatTheGamePlaysHasAGroupOnItsBus()
    {
        var played = Directory.EnumerateFiles(Path.Combine(Repository.Root, "src", "game"), "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => Regex.Matches(File.ReadAllText(file), @"(?<!Stop\()\b(?:Fx|Bgm)\.((fx|bgm)_\w+)"))
            .Select(match => (Name: match.Groups[1].Value, Bus: match.Groups[2].Value))
            .ToHashSet();

        Assert.NotEmpty(played);
        Assert.Empty(played.Except(SoundBoard.Groups.Select(group => (group.Key, group.Value.Bus))));
    }

    [Fact]
    public void MusicAndTheSeaLoopAtLengthWithOneVoiceAndNothingElseLoops()
    {
        var loops = SoundBoard.Groups.Where(group => group.Value.Loops).ToList();

        Assert.Equal(["bgm_fighting", "bgm_home", "fx_environ_sea"], loops.Select(loop => loop.Key).Order());
        Assert.All(loops, loop => Assert.True(loop.Value.Voices == 1 && Read(loop.Key).Duration >= 30));
    }

    [Fact]
    public void EveryFileIsAudibleUnclippedAndFreeOfClicksAtItsEnds() => Assert.All(SoundBoard.Groups, group =>
    {
        var clip = Read(group.Key);
        for (var channel = 0; channel < clip.Channels; channel++)
        {
            var wave = clip.Samples.ToArray().Chunk(clip.Channels).Select(frame => frame[channel] / 32768.0).ToArray();
            Assert.InRange(wave.Max(Math.Abs), 0.3, 0.95);
            Assert.InRange(wave.Average(), -0.002, 0.002);
            if (group.Value.Loops)
                AssertSeamless(wave, reach: clip.SampleRate / 100);
            else
                Assert.InRange(Math.Abs(wave[0]) + Math.Abs(wave[^1]), 0, 0.02);
        }
    });

    private static SoundClip Read(string group) => SoundClip.Read($"Sounds/{group}.wav");

    /// <summary>A click is a sharper bend than any near it; a gap is silence on either side of the seam.</summary>
    private static void AssertSeamless(double[] wave, int reach)
    {
        double[] seam = [.. wave[^reach..], .. wave[..reach]];
        double Bend(int at) => Math.Abs(seam[at - 1] - 2 * seam[at] + seam[at + 1]);
        var usual = Enumerable.Range(1, reach - 2).Max(Bend);

        Assert.InRange(Math.Max(Bend(reach - 1), Bend(reach)), 0, usual * 2);
        Assert.All(seam.Chunk(reach), side => Assert.InRange(side.Max(Math.Abs), 0.005, 1));
    }
}
