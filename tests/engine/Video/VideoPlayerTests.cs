/*
 * Exercises VideoPlayer on a headless host with a fake decoder, so playback advances as the test
 * steps the host. The constructor binds the decoder, attaches a player that draws into an 8 by 8
 * texture, and has each event add a word to one shared list. The tests then drive the player and
 * compare that list, the frame number and the drawn pixels.
 */
namespace Tidelark.Engine.Tests;

public sealed class VideoPlayerTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly FakeVideoDecoder _decoder = new();
    private readonly Texture _target = new(8, 8);
    private readonly List<string> _events = [];
    private readonly VideoPlayer _player;

    public VideoPlayerTests()
    {
        App.Container.Bind<IVideoDecoder>(_decoder);
        var path = Path.Combine(App.CachePath, "a.mp4");
        _player = new SceneObject("Player").Add(new VideoPlayer { Url = path, TargetTexture = _target });
        File.WriteAllText(path, FakeVideoDecoder.Clip);
        _player.PrepareCompleted += () => _events.Add("prepared");
        _player.Started += () => _events.Add("started");
        _player.SeekCompleted += () => _events.Add("sought");
        _player.LoopPointReached += () => _events.Add("end");
        _player.ErrorReceived += _ => _events.Add("error");
    }

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void PlaysAtTheClipsRateInRealTimeWithItsShapeKept(bool loops)
    {
        (Clock.TimeScale, _player.IsLooping) = (0, loops);
        _player.Play();
        // With the time scale at 0, only real time can move the clip. Frame 5 at 0.5 s means ten
        // frames a second.
        _host.StepSeconds(0.58f);
        Assert.Equal((5, 0.5), (_player.Frame, _player.Time));
        // Rows 0, 1, 6 and 7 stay transparent, so the picture is letterboxed into the middle four
        // rows.
        Assert.Equal([0, 0, 255, 255, 255, 255, 0, 0], Enumerable.Range(0, 8).Select(y => (int)_target[0, y].A));
        Assert.Equal(5, _target[7, 4].R);

        _host.StepSeconds(0.75f);
        Assert.Equal(["prepared", "started", "end"], _events);
        // By now 1.33 s have been stepped: a looping clip is back at frame 2, the other holds
        // frame 9.
        Assert.Equal((loops, loops ? 2 : 9), (_player.IsPlaying, _player.Frame));
    }

    [Fact]
    public void ASeekWhilePausedShowsThatFrameAndStays()
    {
        _player.Prepare();
        _host.StepUntil(() => _player.IsPrepared);
        _player.Time = 0.7;
        _host.StepSeconds(1);
        Assert.Equal(["prepared", "sought"], _events);
        Assert.Equal((7L, 7, 1), (_player.Frame, (int)_target[0, 4].R, _decoder.OpenRuns));

        _player.Owner.SetActive(false);
        Assert.Equal((false, 0), (_player.IsPrepared, _decoder.OpenRuns));
    }

    [Fact]
    public void RubbishOrAMissingDecoderIsAnErrorButAStoppedPreparationIsNot()
    {
        _player.Play();
        _player.Stop();
        _host.Step(5);
        Assert.Empty(_events);

        File.WriteAllText(_player.Url, "rubbish");
        _player.Play();
        _host.Step(5);
        App.Container.Unbind<IVideoDecoder>();
        // No step follows this call, so the error for the missing decoder must be raised inside
        // Play.
        _player.Play();
        Assert.Equal(["error", "error"], _events);
        Assert.False(_player.IsPreparing || _player.IsPrepared || _player.IsPlaying);
    }
}
