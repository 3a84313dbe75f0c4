/*
 * Checks the message popup, the system alert and the pause popup as a player meets them in a
 * running game. A test starts in the lobby, opens a popup, waits with Opened until it is fully
 * shown, and then clicks, drags or presses Escape. The answer of a dialog is a pending task that
 * is awaited only after the input that should complete it. Several tests also check what lies
 * beneath: it must be out of reach while the popup stands and usable again afterwards.
 */
using Tidelark.Navigation;
using Tidelark.Services;

namespace Tidelark.Game.Tests;

public sealed class DialogTests
{
    /// <summary>
    /// Without an ok key the Ok button is still there, as in the last two rows. The value true
    /// gives a button its standard caption and false removes it. One button alone is 280 wide,
    /// several are 200 each. Escape answers Close if close is set, otherwise Cancel if there is
    /// such a button, otherwise Ok.
    /// </summary>
    [Theory]
    [InlineData("ok=Fine", "Fine", 280, DialogResult.Ok)]
    [InlineData("ok=Yes cancel=No", "No Yes", 200, DialogResult.Cancel)]
    [InlineData("ok=true cancel=true", "Cancel Ok", 200, DialogResult.Cancel)]
    [InlineData("cancel=false", "Ok", 280, DialogResult.Ok)]
    [InlineData("cancel=No other1=Later close=true title=Hello", "No Later Ok", 200, DialogResult.Close)]
    public void AMessageShowsTheButtonsAskedForAndTheBackKeyTakesTheMildest(
        string keys, string captions, float width, DialogResult byBackKey)
    {
        using var game = GameRig.InLobby();
        var answer = NavigationHelper.WaitForPopPushPopup(Popup.MessagePopup, Parse(keys));
        var popup = game.Opened<MessagePopupController>();

        // Listed in the order in which the expected captions are written: cancel, other1, ok.
        var buttons = new[] { popup.cancelButton, popup.other1Button, popup.okButton }.Where(b => b.Owner.ActiveSelf).ToArray();
        Assert.Equal(captions, string.Join(' ', buttons.Select(button => button.Caption!.Value)));
        Assert.All(buttons, button => Assert.Equal(width, button.UiRect.Size.X));
        Assert.Equal(keys.Contains("title"), popup.titleObj.ActiveSelf);
        Assert.False(game.Host.CanReach(game.Find<FishingInputController>()));

        game.Host.Press(Key.Escape);
        Assert.Equal(byBackKey, game.Host.Await(answer));
    }

    /// <summary>
    /// With active_back=false, Escape must leave the popup open, even after a second has passed.
    /// </summary>
    [Fact]
    public void AMessageCanIgnoreTheBackKeyAndIsAnsweredOnlyOnce()
    {
        using var game = GameRig.InLobby();
        var answer = NavigationHelper.WaitForPopPushPopup(Popup.MessagePopup, Parse("other1=Later active_back=false"));
        var popup = game.Opened<MessagePopupController>();

        game.Host.Press(Key.Escape);
        game.Host.StepSeconds(1);
        game.Click(popup.other1Button);
        // Calls the handler directly, as a second answer on the heels of the first. The result
        // must stay Other1.
        popup.OnClickOk();

        Assert.Equal(DialogResult.Other1, game.Host.Await(answer));
        game.WaitForStart();
    }

    /// <summary>
    /// The alert is opened while another popup is up; that popup must be blocked but not closed,
    /// and come within reach again once the alert is answered.
    /// </summary>
    [Fact]
    public void AnAlertStandsOverPopupsUntilItIsAcknowledged()
    {
        using var game = GameRig.InLobby();
        NavigationHelper.PushPopup(Popup.UserInfoPopup);
        var below = game.Opened<UserInfoPopupController>();
        var seen = NavigationHelper.WaitForPopSystemPopupAsync("Something happened.");
        var alert = game.Opened<AlertController>();

        Assert.Equal(("Notice", "Something happened."), (alert.titleLabel.Value, alert.explainLabel.Value));
        Assert.False(alert.cancelButton.Owner.ActiveSelf);
        Assert.False(game.Host.CanReach(below.CloseButton!));
        game.Click(alert.okButton);
        game.Host.Await(seen);
        game.WaitToReach(below.CloseButton!);
    }

    [Fact]
    public void PauseAppliesSettingsAtOnceAndKeepsThemOnClosing()
    {
        using var game = GameRig.InLobby();
        game.Host.Press(Key.Escape);
        var pause = game.Opened<FishingPausePopupController>();
        // Pausing slows the clock to almost nothing, so the check allows a tiny scale instead of
        // exactly 0.
        Assert.True(Clock.TimeScale < 0.001f);
        Assert.Equal((1, 1, true), (pause.sfxSlider.Value, pause.musicSlider.Value, pause.vibrateToggle.IsOn));

        // The drag takes the slider from 1 down to 0, and the click on the music slider sets it to
        // about a half. Both buses must follow while the popup is still open.
        game.Host.Drag(pause.sfxSlider, new Vector2(-200, 0));
        game.Click(pause.musicSlider);
        game.Click(pause.vibrateToggle);
        Assert.Equal(0, SoundBoard.Bus(nameof(Bus.fx)).Volume);
        Assert.Equal(0.5f, SoundBoard.Bus(nameof(Bus.bgm)).Volume, 0.01f);

        game.Click(pause.CloseButton!);
        game.WaitUntilGone<FishingPausePopupController>();
        Assert.Equal(1, Clock.TimeScale);

        // The restart is done with quit set to false, so the settings must already have been
        // stored when the popup closed.
        game.Restart(quit: false);
        Assert.Equal((0, false), (ConfigHelper.SfxVolume, ConfigHelper.Vibration));
        Assert.Equal(0.5f, ConfigHelper.MusicVolume, 0.01f);
    }

    [Fact]
    public void PauseOffersConsentOnlyInTheLobby()
    {
        using var game = GameRig.InLobby();
        // The restart makes room to set the stored consent and bind the advert service before the
        // game comes up and uses them.
        game.Restart();
        Prefs.SetInt(LocalAdService.ConsentPrefsName, (int)ConsentStatus.Consented);
        App.Container.Bind<IAdService>(new LocalAdService(new AdSettings { ConsentApplies = true }));
        game.WaitForStart();

        Assert.True(OffersConsent());
        game.Start();
        game.WaitFor(FishingState.Casting);
        Assert.False(OffersConsent());

        // Opens the pause popup with Escape, reads the button, and closes it with Escape again.
        // Waiting until it is gone matters, or the next call could find the popup that is still
        // closing.
        bool OffersConsent()
        {
            game.Host.Press(Key.Escape);
            var isOffered = game.Opened<FishingPausePopupController>().gdprButton.Owner.ActiveSelf;
            game.Host.Press(Key.Escape);
            game.WaitUntilGone<FishingPausePopupController>();
            return isOffered;
        }
    }

    /// <summary>
    /// Turns "ok=Yes cancel=true" into parameters. Pairs are split at spaces and equals signs, so
    /// captions cannot contain either.
    /// </summary>
    private static Parameters Parse(string keys)
    {
        var parameters = NavigationHelper.SpawnParam();
        // A value that reads as true or false is stored as a bool, anything else as text:
        // cancel=true asks for the standard caption, cancel=No for the caption No.
        foreach (var pair in keys.Split(' ').Select(key => key.Split('=')))
            parameters[pair[0]] = bool.TryParse(pair[1], out var flag) ? flag : pair[1];
        return parameters;
    }
}
