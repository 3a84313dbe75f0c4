/*
 * Runs the game headlessly against a loopback server and checks how version check, remote
 * configuration, campaign and review popup show up in play. The constructor calls Drop for the
 * version path; a test that needs an answer scripts the server before it builds its GameRig,
 * because the game may ask as soon as it starts. Connect is handed to the rig to bind settings
 * that point the game at that server and fix its version and store address. Tests then step frames
 * until a condition holds and look at panels, opened addresses and saved preferences.
 */
using System.Text.Json;
using Tidelark.Services;

namespace Tidelark.Game.Tests;

public sealed class OnlineTests : IDisposable
{
    private const string VersionPath = "/api/v2/app/versioncheck";
    private const string ConfigPath = "/api/app/remote_config";
    private const string OwnStorePage = "https://store.test/fishing.test";

    private readonly LoopbackServer _server = new();

    public OnlineTests() => _server.Drop(VersionPath);

    /// <summary>
    /// Read afresh on each access, so a step condition can poll it while the configuration is on
    /// its way.
    /// </summary>
    private static float CoolDown => CorvelService.Instance.Mediation.InterstitialAdCoolTime;

    public void Dispose() => _server.Dispose();

    /// <summary>
    /// Connect makes the running version 1.0. A list that still holds 1.0 beside 1.1 makes the
    /// update optional, while a list of 1.1 alone forces it.
    /// </summary>
    [Theory]
    [InlineData("\"1.0\", \"1.1\"", false)]
    [InlineData("\"1.1\"", true)]
    public void ANewerVersionIsOfferedOrForcedAndRemoteConfigurationFollowsTheDialog(string versions, bool isForced)
    {
        _server.Serve(VersionPath, $$"""{"data":[{{versions}}]}""");
        // The data member is a string that itself holds JSON, so the cool time of 3 sits behind
        // two layers of decoding.
        _server.Serve(ConfigPath, """{"data":"{\"ad_interstitial_cooltime\":3}"}""");
        _server.Drop("/api/campaign/current");
        using var game = new GameRig(Connect);
        game.Host.StepUntilOutside(game.Shows<UpdatePopupController>);

        var panel = game.Find<RequireUpdatePanel>();
        game.Click(isForced ? panel.onlyUpdateButton : panel.updateButton);
        // After the click on update, Escape and a second of frames must leave the dialog open,
        // whether the update is forced or not.
        game.Host.Press(Key.Escape);
        game.Host.StepSeconds(1);
        Assert.EndsWith("\n1.1", panel.mainText.Value);
        Assert.Equal([OwnStorePage], game.Host.Device.OpenedUrls);
        // The cool time is still 120 although the server is ready to answer 3: the configuration
        // waits for the dialog to close. A forced dialog offers no reachable close button, so that
        // case ends here.
        Assert.Equal((true, !isForced, 120), (panel.IsLive, game.Host.CanReach(panel.closeButton), CoolDown));
        if (isForced)
            return;

        game.Click(panel.closeButton);
        // The served 3 arrives as 180, sixty times the value.
        game.Host.StepUntilOutside(() => CoolDown == 180);
    }

    [Fact]
    public void AnEndlessVersionIsCutInTheDialog()
    {
        // 50,000 ones joined by dots make 99,999 characters. The caption must keep the first
        // LongestCaption of them, and the range below leaves 100 characters for the words in
        // front.
        var endless = string.Join('.', Enumerable.Repeat("1", 50_000));
        _server.Serve(VersionPath, $$"""{"data":["1.0","{{endless}}"]}""");
        _server.Drop(ConfigPath);
        _server.Drop("/api/campaign/current");
        using var game = new GameRig(Connect);
        game.Host.StepUntilOutside(game.Shows<UpdatePopupController>);

        var text = game.Find<RequireUpdatePanel>().mainText.Value;
        Assert.EndsWith("\n" + endless[..ServerText.LongestCaption], text);
        Assert.InRange(text.Length, ServerText.LongestCaption, ServerText.LongestCaption + 100);
    }

    [Theory]
    [InlineData(0, "")]
    [InlineData(500, """{"error":"down"}""")]
    [InlineData(200, "<html>")]
    [InlineData(200, null)]
    public void AServerThatIsDownBrokenOrSilentDoesNotDisturbPlay(int status, string? body)
    {
        if (body is null)
            _server.Hold(VersionPath);
        else
            _server.Serve(VersionPath, body, status);
        using var game = GameRig.InLobby(prepare: Connect);
        // A held request gets no answer to wait for, so the condition is true at once; otherwise
        // the saved key signals that startup has got past the bad answer.
        game.Host.StepUntilOutside(() => body is null || Prefs.HasKey(ServerConnector.PlayedSecondsPrefsName));
        game.Host.TakeErrors();

        game.Start();
        game.Catch();
        // Configuration is requested only after a usable version answer, so none of these cases
        // may ask for it.
        Assert.Empty(_server.RequestsFor(ConfigPath));
    }

    /// <summary>
    /// The star is a zero-based index: 2 is the third star and leads to closing, 3 is the fourth
    /// and leads to the store.
    /// </summary>
    [Theory]
    [InlineData(2, 0)]
    [InlineData(3, 2)]
    public void TheReviewPopupLeadsToTheStoreOnlyFromFourStars(int star, int stored)
    {
        using var game = GameRig.InLobby(prepare: Connect);
        StoreReview.Request();
        game.Host.StepUntil(game.Shows<AppReviewPopupController>);
        var panel = game.Find<AppReviewPanel>();
        // Clicking the fifth star first proves that a rating can be lowered: index 3 afterwards
        // must leave four stars lit, not five.
        game.Click(panel.starButton[4]);
        game.Click(panel.starButton[star]);
        Assert.Equal("Enjoying Tidelark?", panel.titleText.Value);
        Assert.Equal(star + 1, panel.starOnImgs.Count(lit => lit.IsLive));
        Assert.NotEqual(panel.submitButton.IsLive, panel.onlyCloseButton.IsLive);

        game.Click(stored == 0 ? panel.onlyCloseButton : panel.submitButton);
        game.WaitForStart();
        // The default of -1 tells a preference that was never written from a stored 0.
        Assert.Equal(stored, Prefs.GetInt("ShowReviewPopup", -1));
        Assert.Equal(stored == 0 ? [] : [OwnStorePage], game.Host.Device.OpenedUrls);
    }

    [Fact]
    public void TheLobbyShowsTheCampaignsAppsAndPlaysItsVideoOnlyWhileItIsOpen()
    {
        var video = _server.Serve("/promo.mp4", FakeVideoDecoder.Clip);
        _server.Serve(VersionPath, """{"data":["1.0"]}""");
        // Three dollar signs make triple braces the hole for the clip's address and leave shorter
        // runs as plain JSON. The spaces between the closing braces keep three from meeting, which
        // would not compile.
        _server.Serve("/api/campaign/current", $$$"""
            {"data":{"mainApps":[{"name":"Pond","bundleID":"a.store"}],
            "video":{"videoUrl":"{{{video}}}","app":{"bundleID":"b.store"} } }}
            """);
        using var game = GameRig.InLobby(prepare: host =>
        {
            Connect(host);
            App.Container.Bind<IVideoDecoder>(new FakeVideoDecoder());
        });
        var promotion = game.Find<VideoCrossPromotion>();
        game.Host.StepUntilOutside(() => promotion.videoPlayer.IsPlaying && promotion.canvasGroup.Alpha == 1);
        var apps = game.Find<MainCrossPromotion>().promotionAppButtons;
        // The campaign names one app, so the second tile stays hidden.
        Assert.False(apps[1].IsLive);
        game.Click(apps[0].button);
        game.Click(promotion.button);
        Assert.Equal(["https://store.test/a.store", "https://store.test/b.store"], game.Host.Device.OpenedUrls);

        game.Start();
        var card = game.Catch();
        // Leaving the lobby must stop the video; closing the catch card brings the promotion back
        // within reach.
        Assert.False(promotion.videoPlayer.IsPlaying);
        game.Click(card.closeButton);
        game.WaitToReach(promotion.button);
    }

    [Fact]
    public void ALongAppNameIsCutToFitItsTile()
    {
        // Ten characters repeated 50 times give 500, mixing Korean and Latin letters with spaces
        // to break at.
        var name = string.Concat(Enumerable.Repeat("낚시 Angler ", 50));
        _server.Serve(VersionPath, """{"data":["1.0"]}""");
        var campaign = new { data = new { mainApps = new[] { new { name } } } };
        _server.Serve("/api/campaign/current", JsonSerializer.Serialize(campaign));
        using var game = GameRig.InLobby(prepare: Connect);
        var app = game.Find<MainCrossPromotion>().promotionAppButtons[0];
        game.Host.StepUntilOutside(() => app.IsLive);

        var label = app.appNameLabel;
        Assert.StartsWith("낚시 Angler 낚시", label.Value);
        Assert.EndsWith("…", label.Value);
        // PreferredWidth is measured at FontSize, so it is scaled to the fitted size to get the
        // drawn width. The lower bound of 1 rejects a label that shrank to nothing.
        Assert.InRange(label.PreferredWidth * label.FittedFontSize / label.FontSize, 1, app.button.UiRect.Size.X);
    }

    /// <summary>
    /// StoreAddress followed by ApplicationIdentifier gives OwnStorePage, and BundleVersion is the
    /// 1.0 that the served lists are compared with, so these values must change together with the
    /// tests.
    /// </summary>
    private void Connect(HeadlessHost host)
    {
        App.Container.Bind(new ServerSettings { serverUrl = _server.Url, secondsForVideoPromoPlay = 0 });
        App.Container.Bind(new EasyBuildSettings { ApplicationIdentifier = "fishing.test", BundleVersion = "1.0" });
        App.Container.Bind(new LinkSettings { StoreAddress = "https://store.test/" });
    }
}
