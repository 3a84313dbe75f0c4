/*
 * Checks how the sound switches, volumes and muting of AudioHelper act on what SoundBoard really
 * plays. The tests change AudioHelper and then read Playing, the sorted names of the sounding
 * groups, or the state of the buses. No frames are stepped, so each change must take effect within
 * its call.
 */
namespace Tidelark.Game.Tests;

public sealed class AudioTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    private static string[] Playing => [.. SoundBoard.Groups.Keys.Where(AudioHelper.IsPlayingSound).Order()];

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(true, true, false, new[] { "bgm_home" })]
    [InlineData(true, false, true, new[] { "fx_environ_sea" })]
    [InlineData(false, true, true, new string[0])]
    public void ASwitchStopsItsOwnSoundsAndKeepsThemOff(bool all, bool music, bool effects, string[] left)
    {
        PlayMusicAndSea();
        if (!all)
            AudioHelper.IsActive = false;
        if (!music)
            AudioHelper.IsBgmActive = false;
        if (!effects)
            AudioHelper.IsFxActive = false;
        Assert.Equal(left, Playing);

        // Asking again while a switch is off must start nothing, and must leave the sound that
        // still plays as it was.
        PlayMusicAndSea();
        Assert.Equal(left, Playing);
    }

    [Fact]
    public void SwitchingMusicBackOnResumesTheLastTuneUntilEverythingIsStopped()
    {
        AudioHelper.Play(Bgm.bgm_fighting);
        AudioHelper.IsBgmActive = false;
        // Refused while music is off, and not remembered either: switching back on brings the
        // fighting tune and not this one.
        AudioHelper.Play(Bgm.bgm_home);
        AudioHelper.IsBgmActive = true;
        Assert.Equal(["bgm_fighting"], Playing);

        AudioHelper.StopBusAll();
        // Stopping everything also clears the remembered tune, so switching on has nothing to
        // resume.
        AudioHelper.IsBgmActive = true;
        Assert.Empty(Playing);
    }

    [Fact]
    public void WithEffectsOffOnlyTheMusicTakesVolumeAndMuting()
    {
        AudioHelper.SetFxVolume(0.5f);
        AudioHelper.IsFxActive = false;
        AudioHelper.SetFxVolume(0.1f);
        AudioHelper.SetBgmVolume(0.25f);
        AudioHelper.MuteAll();

        var buses = Enum.GetNames<Bus>().Select(SoundBoard.Bus);
        // The first bus is the music, at 0.25 and muted. The other two keep the 0.5 set before
        // effects went off, as the later 0.1 and the muting pass them by.
        Assert.Equal([(0.25f, true), (0.5f, false), (0.5f, false)], buses.Select(bus => (bus.Volume, bus.IsMuted)));

        AudioHelper.IsFxActive = true;
        // Switching effects on plays a button sound by itself.
        Assert.Equal(["fx_btn_main"], Playing);
    }

    private static void PlayMusicAndSea()
    {
        AudioHelper.Play(Bgm.bgm_home);
        AudioHelper.Play(Fx.fx_environ_sea);
    }
}
