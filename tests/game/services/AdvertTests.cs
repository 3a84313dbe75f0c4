/*
 * Plays adverts in the running game and checks what the caller is told, what the player can reach
 * meanwhile and how the game goes on afterwards. Most tests ask MediationHelper for an advert,
 * step the host through the AdCard or a dialog, and read the answers that the callback collected
 * in _results. A rewarded video answers true only when watched to its end, while an interstitial
 * answers true on being closed. The consent test binds its own IAdService before the game's start
 * runs.
 */
using Tidelark.Services;

namespace Tidelark.Game.Tests;

public sealed class AdvertTests
{
    private readonly List<bool> _results = [];

    [Fact]
    public void AVideoWatchedToItsEndPaysOnceWhileTheGameStandsStillBeneathIt()
    {
        using var game = GameRig.InLobby();
        game.Start();
        game.WaitFor(FishingState.Casting);
        var gameTime = Clock.Time;
        MediationHelper.Show(PageName.RewardedVideo, _results.Add);
        Assert.False(MediationHelper.WouldHaveBeenBackgroundModeBecauseOfThis);

        // A long spell in the background is no watching.
        game.Host.Host.Step(60);
        game.Host.StepSeconds(4.5f);
        // Neither the spell in the background nor 4.5 seconds of watching is enough for an answer,
        // and game time has not moved since the advert was asked for.
        Assert.Equal((gameTime, 0), (Clock.Time, _results.Count));

        game.Host.StepUntil(() => !game.Shows<AdCard>(), maxFrames: 90);
        Assert.Equal([true], _results);
        // Once the card is gone the game must run at full speed again, without the pause dialog
        // that a return from the background could have opened.
        Assert.Equal((1, false, false), (Clock.TimeScale, App.IsPaused, game.Shows<FishingPausePopupController>()));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ClosingEarlyEarnsNothingAndNoInputReachesTheGame(bool byKey)
    {
        using var game = GameRig.InLobby(new PlayerBundle { FeverShow = true });
        game.Click(game.Find<ReadyStateController>().feverPlayButton);
        game.Host.StepSeconds(1);
        // The tap and the Enter key are aimed at the game beneath the card. If either got through,
        // the state would no longer be Ready at the check below.
        game.Host.Tap(game.Find<FishingInputController>().Owner.Rect.ScreenCenter());
        game.Host.Press(Key.Enter);

        if (byKey)
            game.Host.Press(Key.Escape);
        else
            game.Click(game.Find<AdCard>().closeButtons[0]);
        // Six seconds are enough to finish a video, so a reward still running after the close
        // would show here.
        game.Host.StepSeconds(6);
        Assert.Equal((FishingState.Ready, false), (game.State, game.Fishing.FeverMode));
        Assert.False(game.Shows<AdCard>() || game.Shows<FishingPausePopupController>());

        // Closing early must not use up the offer: the same button leads to a second video, and
        // this one runs to its end and starts the fever round.
        game.Click(game.Find<ReadyStateController>().feverPlayButton);
        game.WaitFor(FishingState.Casting);
        Assert.True(game.Fishing.FeverMode);
    }

    [Fact]
    public void AfterAnOfflineStartAnAdvertGivesTheNetworkDialogAndWorksOnceTheNetworkComes()
    {
        using var game = GameRig.InLobby(prepare: host => host.Device.IsNetworkReachable = false);
        MediationHelper.Show(PageName.RewardedVideo, _results.Add);
        game.Host.StepUntil(game.Shows<MessagePopupController>);
        var dialog = game.Find<MessagePopupController>();
        game.Click(dialog.okButton);
        Assert.Equal(LocalizeHelper.Translate("LABEL_NETWORK_ERROR"), dialog.explainLabel.Value);

        game.Host.Device.IsNetworkReachable = true;
        // The second gives the advert service time to recover before the next request, which must
        // then succeed without a restart of the game.
        game.Host.StepSeconds(1);
        MediationHelper.Show(PageName.RewardedVideo, _results.Add);
        game.Host.StepSeconds(6);
        Assert.Equal([false, true], _results);
        Assert.Equal(4, game.Host.Log.Count(entry => entry.Message.EndsWith(": App_Launch")));
    }

    [Fact]
    public void TheProviderHasInterstitialsAndBannersThoughTheGameAsksForNone()
    {
        using var game = GameRig.InLobby();
        var mediation = CorvelService.Instance.Mediation;
        // The helper answers true at once and shows no card, so its caller simply carries on. The
        // provider, asked directly, does show one.
        MediationHelper.ShowInterstitial(PageName.FullScreen, _results.Add);
        Assert.False(game.Shows<AdCard>());

        mediation.ShowInterstitial(nameof(PageName.FullScreen), _results.Add);
        game.Click(game.Find<AdCard>().closeButtons[1]);
        Assert.Equal([true, true], _results);

        game.Host.Await(mediation.LoadBannerAsync(null));
        Assert.True(game.Host.CanReach(Scenes.FindObject("BannerAd")!));
        MediationHelper.DestroyBanner();
        // The banner is looked for after a step, as a destroyed object may last until the frame
        // ends.
        game.Host.Step();
        Assert.Null(Scenes.FindObject("BannerAd"));
    }

    [Fact]
    public void WhereConsentAppliesTheFirstStartWaitsForAnAnswerThatThePauseDialogCanChange()
    {
        static void RequireConsent() =>
            App.Container.Bind<IAdService>(new LocalAdService(new AdSettings { ConsentApplies = true }));

        using var game = new GameRig();
        RequireConsent();
        // Neither ten seconds nor Escape gets past the dialog; only an answer lets the game start,
        // and declining is enough.
        game.Host.StepSeconds(10);
        game.Host.Press(Key.Escape);
        Assert.Equal(FishingState.Null, game.State);
        game.Click(game.Find<ConsentDialog>().declineButton);
        game.WaitFor(FishingState.Casting);

        game.Restart(quit: false);
        // The service is bound again after the restart. WaitForStart then passes with no dialog
        // answered, so the refusal was remembered, and the next line reads it as false.
        RequireConsent();
        game.WaitForStart();
        Assert.False(game.Host.Await(MediationHelper.TryShowGdprDialogAsync()));
        game.Host.Press(Key.Escape);
        game.Host.StepUntil(game.Shows<FishingPausePopupController>);
        game.Click(game.Find<FishingPausePopupController>().gdprButton);
        game.Host.StepSeconds(0.5f);
        game.Click(game.Find<ConsentDialog>().acceptButton);
        Assert.True(game.Host.Await(MediationHelper.TryShowGdprDialogAsync()));
    }
}
