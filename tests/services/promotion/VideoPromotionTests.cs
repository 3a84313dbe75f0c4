/*
 * Takes the video promotion from the campaign reply through download and caching to playback by
 * FakeVideoDecoder. The constructor serves a clip and a campaign that names it, and tests replace
 * either one before the view asks for it. Show binds the decoder, adds a connector and builds the
 * view. With autoConnect off, a test runs the view's Show and Restart routines to their end
 * itself; otherwise it steps the host until the state it wants. The cached file and the VideoUrl
 * preference outlast RestartApp, which the tests over several runs rely on.
 */
namespace Tidelark.Services.Tests;

public sealed class VideoPromotionTests : ServerTest
{
    private const string VideoPath = "/promo.mp4";

    public VideoPromotionTests() => Promote(Server.Serve(VideoPath, FakeVideoDecoder.Clip));

    /// <summary>
    /// The cache has one fixed file name whatever the address, so only the VideoUrl preference
    /// tells which video the file holds.
    /// </summary>
    private static string CachedVideo => File.ReadAllText(Path.Combine(App.CachePath, "Video.mp4"));

    [Fact]
    public void TheVideoWaitsForThePlayTimeThenPlaysStopsAndRestartsThroughTheFadeHook()
    {
        var fades = new List<float>();
        // Ten thousand seconds is far more than the test plays, so the view stays waiting until
        // the threshold is lowered below.
        var view = Show(threshold: 1e4f);
        view.OverrideFadeAction(fades.Add);
        Host.StepUntilOutside(() => view.State == VideoPromotionState.SetVideoPlayerData);
        // Stopping during the wait must not cancel it: once the threshold drops to 0, the same
        // view goes on to play without a restart.
        view.Stop();
        Host.StepSeconds(2);
        Assert.False(Host.CanReach(view.button));

        ServerConnector.Instance!.secondsForVideoPromoPlay = 0;
        Host.StepUntil(() => view.videoPlayer.Frame == 3);
        Host.Click(view.button);
        Assert.Equal(["https://store.test/?id=com.store.game"], Host.Device.OpenedUrls);

        view.Stop();
        Assert.False(view.videoPlayer.IsPlaying || Host.CanReach(view.button));
        view.StartRoutine(view.Restart());
        Host.StepUntil(() => view.videoPlayer.Frame == 0);
        // The entries come from the first play, the second Stop and the restart. The Stop during
        // the wait adds none, as nothing was showing yet.
        Assert.Equal([1, 0, 1], fades);
        // The hook replaces the built-in fade and merely notes its values, so the group's alpha
        // stays at 0 even while the video plays.
        Assert.Equal((0, "Watch this"), (view.canvasGroup.Alpha, view.titleText.Value));

        // Playback has to come back after the object is switched off and on, with no further call
        // to Restart.
        view.Owner.SetActive(false);
        view.Owner.SetActive(true);
        Host.StepUntil(() => view.videoPlayer.IsPlaying);
    }

    [Fact]
    public void TheFileIsKeptAcrossRunsUntilTheCampaignNamesAnother()
    {
        for (var run = 0; run < 2; run++)
            PlayInANewRun();
        // Two runs but one request: the second run played from the cache.
        Assert.Single(Server.RequestsFor(VideoPath));

        // The longer text still starts with Clip, so the decoder accepts it, while the extra
        // character proves that the cached file was replaced.
        var next = Server.Serve("/next.mp4", FakeVideoDecoder.Clip + "2");
        Promote(next);
        PlayInANewRun();
        Assert.Equal((FakeVideoDecoder.Clip + "2", next), (CachedVideo, Prefs.GetString("VideoUrl")));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(404)]
    public void AFailedDownloadCachesNothingLeavesNothingWaitingAndIsTriedAgainOnRestart(int status)
    {
        Server.Serve(VideoPath, FakeVideoDecoder.Clip, status);
        var view = Show(autoConnect: false);
        // That Run returns at all shows that the routine ends after a failed download instead of
        // waiting for a video.
        Run(view.Show());
        Assert.Equal((0, false, 0), (CachedFiles.Length, Prefs.HasKey("VideoUrl"), view.canvasGroup.Alpha));

        Server.Serve(VideoPath, FakeVideoDecoder.Clip);
        Run(view.Restart());
        Assert.Equal((VideoPromotionState.VideoPlayed, 1), (view.State, view.canvasGroup.Alpha));
    }

    [Fact]
    public void AFileThatDoesNotPlayIsDownloadedAgainInTheNextRun()
    {
        // This downloads without trouble but is refused by the decoder, so the next run must fetch
        // the file again although the address is unchanged.
        Server.Serve(VideoPath, "<html>");
        Run(Show(autoConnect: false).Show());

        Server.Serve(VideoPath, FakeVideoDecoder.Clip);
        PlayInANewRun();
        Assert.Equal(FakeVideoDecoder.Clip, CachedVideo);
    }

    [Fact]
    public void AnEndlessTitleIsCutAndAnEndlessFileRefused()
    {
        // One byte over the limit, the smallest reply that must be refused.
        var videoUrl = Server.Serve(VideoPath, new byte[Http.MaxReplyBytes + 1]);
        Reply(CampaignPath, new { video = new { title = new string('a', 100_000), videoUrl } });
        var view = Show(autoConnect: false);
        Run(view.Show());
        Assert.InRange(view.titleText.Value.Length, 1, 1000);
        Assert.Empty(CachedFiles);
    }

    [Fact]
    public void TheAddressIsNotStoredWhenTheFileCannotBeWritten()
    {
        // A directory under the cache file's name makes the write fail. Storing the address
        // regardless would make a later run believe that the video is cached.
        Directory.CreateDirectory(Path.Combine(App.CachePath, "Video.mp4"));
        Run(Show(autoConnect: false).Show());
        Assert.Single(Host.TakeErrors());
        Assert.False(Prefs.HasKey("VideoUrl"));
    }

    [Fact]
    public void ANewSourceReleasesThePictureOfTheOldOne()
    {
        var view = Show(autoConnect: false);
        Run(view.Show());
        var old = new Released();
        view.videoImage.Texture!.Mirror = old;
        view.SetVideoPlayer();
        Assert.True(old.IsDisposed);
        Assert.Same(view.videoPlayer.TargetTexture, view.videoImage.Texture);
    }

    [Fact]
    public void WithoutADecoderThePanelStaysInvisibleAndTakesNoTouches()
    {
        var view = Show(autoConnect: false);
        // Has to follow Show, which binds the decoder. The download does not need one, so the
        // address is still stored.
        App.Container.Unbind<IVideoDecoder>();
        Run(view.Show());
        Assert.Equal((0, false), (view.canvasGroup.Alpha, Host.CanReach(view.button)));
        Assert.True(Prefs.HasKey("VideoUrl"));
    }

    private sealed class Released : IDisposable
    {
        public bool IsDisposed { get; private set; }

        public void Dispose() => IsDisposed = true;
    }

    private void Promote(string videoUrl) =>
        Reply(CampaignPath, new { video = new { title = "Watch this", videoUrl, app = new { bundleID = "com.store.game" } } });

    /// <summary>
    /// The server keeps its replies over the restart, so a test that wants another video must
    /// promote it before calling this.
    /// </summary>
    private void PlayInANewRun()
    {
        RestartApp();
        var view = Show();
        Host.StepUntilOutside(() => view.videoPlayer.IsPlaying);
    }

    private VideoCrossPromotion Show(float threshold = 0, bool autoConnect = true)
    {
        App.Container.Bind<IVideoDecoder>(new FakeVideoDecoder());
        AddConnector().secondsForVideoPromoPlay = threshold;
        return Host.Build(root =>
        {
            var panel = root.Child("Panel").Stretch();
            return new VideoCrossPromotion
            {
                isAutoConnect = autoConnect,
                rootObj = panel.Owner,
                button = panel.Tappable(),
                canvasGroup = panel.Add(new CanvasGroup()),
                videoImage = panel.Piece<RawImage>(),
                videoPlayer = panel.Piece<VideoPlayer>(),
                titleText = panel.Piece<Text>(),
            };
        });
    }
}
