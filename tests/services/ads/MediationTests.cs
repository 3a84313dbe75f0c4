/*
 * Tests advert loading, showing and reporting, plus the consent dialog, against a scripted
 * provider. The constructor binds the provider, installs the static handlers and initialises the
 * manager, in that order. Provider requests, handler calls and results reported to the caller all
 * land in one shared list, so Expect can check their order across all three. A test moves things
 * along by raising provider events and stepping the host.
 */
namespace Tidelark.Services.Tests;

public sealed class MediationTests : IDisposable
{
    /// <summary>
    /// The key is the placement name that callers use, and the second argument is the unit id that
    /// the provider sees. A test therefore shows "Video" but raises events for "v".
    /// </summary>
    internal static readonly Dictionary<string, PlacementDesc> Placements = new()
    {
        ["Banner"] = new("Banner", "b", AdFormat.Banner),
        ["Full"] = new("Full", "f", AdFormat.Interstitial),
        ["Video"] = new("Video", "v", AdFormat.RewardedVideo),
    };

    private readonly HeadlessHost _host = new();
    private readonly ScriptedAdService _service = new();
    private readonly MediationManager _manager = new();

    public MediationTests()
    {
        App.Container.Bind<IAdService>(_service);
        MediationManager.HandleBeginLoadingProcess = () => Calls.Add("lock");
        MediationManager.HandleEndLoadingProcess = () => Calls.Add("unlock");
        MediationManager.HandlePopupLoadError = () => Dialog("load error");
        MediationManager.HandlePopupNetworkError = () => Dialog("network error");
        _host.Await(_manager.InitializeAsync(Placements));

        // None of the waits may depend on game time, which a pause dialog all but stops.
        Clock.TimeScale = 0;
    }

    private List<string> Calls => _service.Calls;

    private AdEvents Events => _service.Events;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void AVideoLoadsShowsPaysOnceAndReloadsASecondLater()
    {
        Show("Video");
        _host.StepSeconds(1);
        Events.RaiseLoaded("v");
        _host.StepSeconds(0.2f);
        Assert.True(_manager.WouldHaveBeenBackgroundModeBecauseOfThis);
        // The first video is still up, so this request is refused at once. It accounts for the
        // "False" that comes before the first video's "True".
        Show("Video");
        // The reward alone reports nothing; the result follows on closing. The second close must
        // not report, or pay, again.
        Events.RaiseRewardReceived("v", "coins", 1);
        Events.RaiseClosed(AdFormat.RewardedVideo, "v");
        Events.RaiseClosed(AdFormat.RewardedVideo, "v");
        Expect("request v", "lock", "unlock", "show v", "False", "True");
        Assert.False(_manager.WouldHaveBeenBackgroundModeBecauseOfThis);

        // Straight after the close no advert is loaded and the reload has not begun, so this gives
        // a load error. The request goes out within the next 1.1 seconds, and that video, closed
        // without a reward, reports False.
        Show("Video");
        _host.StepSeconds(1.1f);
        Events.RaiseLoaded("v");
        Show("Video");
        Events.RaiseClosed(AdFormat.RewardedVideo, "v");
        Expect("load error", "False", "request v", "show v", "False");
    }

    [Fact]
    public void AVideoThatFailsToPlayReportsFalseOnce()
    {
        Events.RaiseLoaded("v");
        Show("Video");
        Events.RaiseRewardReceived("v", "coins", 1);
        // A failure to play outweighs the reward already received. The close that follows adds no
        // second report but the next load still starts.
        Events.RaisePlayFailed("v", "codec");
        Expect("show v", "False");
        Events.RaiseClosed(AdFormat.RewardedVideo, "v");
        _host.StepSeconds(1.1f);
        Expect("request v");
        Assert.False(_manager.WouldHaveBeenBackgroundModeBecauseOfThis);
    }

    [Fact]
    public void AProviderThatThrowsReportsFalseAndBlocksNoLaterAdvert()
    {
        // In the first round the provider throws before it can note a call, leaving just "False".
        // The second round must still reach "show v", which proves the failed show left nothing
        // blocked.
        foreach (var throws in new[] { true, false })
        {
            _service.ThrowsOnShow = throws;
            Events.RaiseLoaded("v");
            Show("Video");
        }

        Expect("False", "show v");
        Assert.Single(_host.TakeErrors());
    }

    /// <summary>
    /// The silent provider matches none of the branches below, so there the wait can end only by
    /// running out of time.
    /// </summary>
    [Theory]
    [InlineData("silent")]
    [InlineData("refuses")]
    [InlineData("lost the advert")]
    [InlineData("keeps claiming to have one")]
    public void NoProviderCanLeaveInputLocked(string provider)
    {
        _service.HasAdvert = false;
        if (provider == "lost the advert")
            Events.RaiseLoaded("v");
        Show("Video");
        // Seven one-second steps bound the wait, and the loop stops early once the result is in.
        for (var second = 0; second < 7 && !Calls.Contains("False"); second++)
        {
            if (provider == "refuses")
                Events.RaiseLoadFailed(AdFormat.RewardedVideo, "v", "");
            if (provider == "keeps claiming to have one")
                Events.RaiseLoaded("v");
            _host.StepSeconds(1);
        }

        // Some providers are asked repeatedly, so repeats are dropped before comparing. The unlock
        // has to be there and come before the error dialog.
        Assert.Equal(["request v", "lock", "unlock", "load error", "False"], Calls.Distinct());
    }

    [Fact]
    public void ANewLoadCancelsTheEarlierTimeOutAndALateAnswerStillCounts()
    {
        var backend = AdMediationBackend.Instance;
        _manager.Preload();
        Expect("request f", "request v");
        // Video is loaded again after four seconds. At eight seconds Full has waited for all eight
        // and timed out, while Video has waited for four and is still loading.
        _host.StepSeconds(4);
        backend.Load("Video");
        _host.StepSeconds(4);
        Assert.Equal(PageLoadState.LoadingTimeout, backend.GetLoadState("Full"));
        Assert.Equal(PageLoadState.Loading, backend.GetLoadState("Video"));
        // The load has already timed out, yet the late answer makes the advert ready.
        Events.RaiseLoaded("f");
        Assert.Equal(PageLoadState.Ready, backend.GetLoadState("Full"));
    }

    [Fact]
    public void OfflineUnknownAndBrokenDialogsAllReportFalse()
    {
        Show("Nowhere");
        _host.Device.IsNetworkReachable = false;
        Show("Video");
        // The dialog handler throws before it notes anything, so the last request adds just
        // "False", and the exception turns up as one logged error.
        MediationManager.HandlePopupNetworkError = () => throw new InvalidOperationException();
        Show("Video");
        Expect("load error", "False", "network error", "False", "False");
        Assert.Single(_host.TakeErrors());
    }

    [Fact]
    public void InterstitialsAreSpacedOutAndSkippedOnesCountAsSeen()
    {
        void Ask(float afterSeconds, params string[] expected)
        {
            // Time passes before the advert is marked as loaded, and the list is then cleared, so
            // requests made during the wait do not disturb the comparison.
            _host.StepSeconds(afterSeconds);
            Events.RaiseLoaded("f");
            Calls.Clear();
            _manager.ShowInterstitial("Full", Report);
            Events.RaiseClosed(AdFormat.Interstitial, "f");
            Expect(expected);
        }

        // The second request comes 119 seconds after the first show and is skipped, though it
        // reports True; the third comes at 121 seconds and is shown. The spacing in force thus
        // lies between the two.
        Ask(0, "show f", "True");
        Ask(119, "True");
        Ask(2, "show f", "True");
        _manager.SetInterstitialAdCoolTime(180);
        _host.Device.IsNetworkReachable = false;
        // Being offline also skips the advert and still reports True to the caller.
        Ask(2, "True");
        _host.Device.IsNetworkReachable = true;
        Ask(0, "show f", "True");
    }

    [Fact]
    public void ABannerWaitsForTheNetwork()
    {
        _host.Device.IsNetworkReachable = false;
        var loading = _manager.LoadBannerAsync("");
        _host.StepSeconds(2);
        // With no arguments this asserts that nothing at all has been asked of the provider while
        // offline.
        Expect();
        _host.Device.IsNetworkReachable = true;
        _host.Await(loading);
        _manager.DestroyBanner("Banner");
        Expect("banner b 320x50", "destroy b");
    }

    [Fact]
    public void ConsentIsAskedOnlyWhereItAppliesAndTheAnswerMayTakeAnyTime()
    {
        // Whether consent applies is still unknown here, so even a forced request answers null.
        // Neither this call nor the next opens a dialog, as the first Expect below would list it.
        Assert.Null(_host.Await(MediationManager.TryShowGdprDialogAsync(isForce: true)));
        (_service.IsGdprApplicable, _service.ConsentStatus) = (true, ConsentStatus.Consented);
        Assert.True(_host.Await(MediationManager.TryShowGdprDialogAsync(isForce: false)));

        // Asking twice shows that the first answer leaves no state behind that would stop a second
        // dialog.
        for (var round = 0; round < 2; round++)
        {
            var asking = MediationManager.TryShowGdprDialogAsync(isForce: true);
            Events.RaiseConsentDialogLoaded();
            // The dialog has loaded, so the limit on loading no longer counts and twenty seconds
            // of thought are allowed.
            _host.StepSeconds(20);
            Events.RaiseConsentStatusChanged(ConsentStatus.Consented, ConsentStatus.Denied);
            Assert.False(_host.Await(asking));
            Expect("load consent", "show consent");
        }
    }

    /// <summary>
    /// A reported failure must free the caller within two frames. A silent one has to run out its
    /// waiting time, hence the 310 frames.
    /// </summary>
    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 310)]
    public void AConsentDialogThatDoesNotLoadLetsTheCallerGoOn(bool saysSo, int frames)
    {
        (_service.IsGdprApplicable, _service.ShouldShowConsentDialog) = (true, true);
        var asking = MediationManager.TryShowGdprDialogAsync(isForce: false);
        if (saysSo)
            Events.RaiseConsentDialogFailed("offline");
        Assert.False(_host.Await(asking, frames));
        // The caller has gone on by now, so a dialog that loads late must not be shown.
        Events.RaiseConsentDialogLoaded();
        Expect("load consent");
    }

    private void Show(string placement) => _manager.Show(placement, Report);

    private void Report(bool result) => Calls.Add(result.ToString());

    private Task Dialog(string name)
    {
        Calls.Add(name);
        return Task.CompletedTask;
    }

    /// <summary>
    /// Clears the list after comparing, so each call covers just what has happened since the
    /// previous one.
    /// </summary>
    private void Expect(params string[] calls)
    {
        Assert.Equal(calls, Calls);
        Calls.Clear();
    }
}
