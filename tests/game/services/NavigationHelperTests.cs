/*
 * Drives NavigationHelper inside a game that stands in the lobby: questions, alerts, the stack of
 * pages and popups, and the curtain between views. Calls that end only with the player's answer
 * are started first, answered by clicks or keys, and awaited last. The others are awaited at once,
 * and the test then asks which view is on top or what can be reached.
 */
using Tidelark.Navigation;

namespace Tidelark.Game.Tests;

public sealed class NavigationHelperTests : IDisposable
{
    private readonly GameRig _game = GameRig.InLobby();

    private HeadlessHost Host => _game.Host;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AQuestionRunsItsActionOnlyForOk()
    {
        var confirmations = 0;
        Answer(popup => _game.Click(popup.cancelButton));
        // Escape counts as a refusal, just like the cancel button.
        Answer(_ => Host.Press(Key.Escape));
        Assert.Equal(0, confirmations);
        Answer(popup => _game.Click(popup.okButton));
        Assert.Equal(1, confirmations);

        void Answer(Action<MessagePopupController> answer)
        {
            // Kept and not awaited yet, since it ends only after the answer; awaiting it here
            // would wait for a click that never comes.
            var question = NavigationHelper.WaitForHidePushAskAgainAsync("Sure?", "It is final.", () => confirmations++);
            Host.StepSeconds(1);
            var popup = NavigationHelper.GetViewController<MessagePopupController>(Popup.MessagePopup)!;
            Assert.Equal(("Sure?", "It is final."), (popup.titleLabel.Value, popup.explainLabel.Value));
            answer(popup);
            Host.Await(question);
        }
    }

    [Fact]
    public void AnAlertLiesOverAPopupWithOnlyItsOkButton()
    {
        var alerted = NavigationHelper.WaitForPopSystemPopupAsync("No signal.");
        // The popup is pushed after the alert was asked for, and still the alert must lie above it
        // and take the click.
        Host.Await(NavigationHelper.PushPopupAsync(Popup.UserInfoPopup));
        var alert = _game.Find<AlertController>();
        Assert.Equal((LocalizeHelper.FromUI("SUI000134"), false), (alert.titleLabel.Value, alert.cancelButton.Owner.ActiveSelf));

        _game.Click(alert.okButton);
        Host.Await(alerted);
        Assert.True(NavigationHelper.IsTopMostView(Popup.UserInfoPopup));
    }

    [Fact]
    public void ViewsStackByNameAndTheWayHomeIsRefusedAtHome()
    {
        Host.Await(NavigationHelper.PushPageAsync(Page.FishBookPage, null, TransitionType.Fade));
        Host.Await(NavigationHelper.PushPopupAsync(Popup.MessagePopup));
        // The page exists, but it is no PopupController, so the lookup gives null instead of
        // failing.
        Assert.Null(NavigationHelper.GetViewController<PopupController>(Page.FishBookPage));
        // PopTo also removes the view it names, which leaves the page beneath on top.
        Host.Await(NavigationHelper.PopTo(Popup.MessagePopup));
        Assert.True(NavigationHelper.IsTopMostView(Page.FishBookPage));

        Assert.IsType<FishingPageController>(Host.Await(NavigationHelper.GoBackHomeAsync(TransitionType.Fade)));
        Assert.Throws<NavigationException>(() => Host.Await(NavigationHelper.Pop()));
        // This form returns nothing to await, so its refusal can only be seen in the error log,
        // after the two steps.
        NavigationHelper.GoBackHome(TransitionType.None);
        Host.Step(2);
        Assert.Contains(nameof(NavigationException), Assert.Single(Host.TakeErrors()).Message);
    }

    [Fact]
    public void TheCurtainHidesAnActionAndLiftsEvenWhenThatFails()
    {
        var start = _game.Find<FishingInputController>();
        var reachable = new List<bool>();
        Host.Await(NavigationHelper.TransitionActionAsync(TransitionType.Fade, Note, Note));
        // The action throws, so the Note passed after it is not run. The direct call below
        // supplies the third entry and shows that the curtain has lifted.
        var failing = NavigationHelper.TransitionActionAsync(TransitionType.Fade, () => throw new FormatException(), Note);
        Assert.Throws<FormatException>(() => Host.Await(failing));
        Note();

        // Under the curtain the start area is out of reach, then reachable after the first
        // transition and again after the failed one. A fourth entry would mean that the failed
        // transition had run its last step.
        Assert.Equal([false, true, true], reachable);

        void Note() => reachable.Add(Host.CanReach(start));
    }
}
