/*
 * Checks buttons, toggles and sliders by feeding touches, mouse positions and keys to the host and
 * stepping it. The constructor gives each test a fresh button and counts its clicks in _clicks,
 * which tests compare together with the button's State or the logged errors. Input queued on
 * Host.Events is handled at the next step, so the order of queuing and stepping decides what
 * counts as the same frame.
 */
namespace Tidelark.Engine.Tests;

public sealed class ControlTests : UiFixture
{
    private readonly Button _button;
    private int _clicks;

    public ControlTests()
    {
        _button = Box(Root, "Button").Add(new Button());
        // Covers the middle of the button, so presses there meet the icon first and must still
        // count for its parent.
        Box(_button.UiRect, "Icon", 50, 50);
        _button.Clicked += () => _clicks++;
    }

    [Theory]
    [InlineData("lifted", 1)]
    [InlineData("lifted elsewhere", 0)]
    [InlineData("cancelled", 0)]
    [InlineData("locked", 0)]
    [InlineData("group locked", 0)]
    public void OnlyAPressThatEndsOnAUsableButtonClicks(string ending, int clicks)
    {
        var events = UiEventSystem.Current!;
        var position = Host.Hold(_button);
        Assert.Equal(SelectionState.Pressed, _button.State);

        if (ending == "cancelled")
            Host.Events.CancelTouches();
        // Events are off for a single frame and on again before the finger lifts, so the press
        // must be dropped at the lock and not merely ignored at release.
        events.Enabled = ending != "locked";
        // The group is added in each case, but only "group locked" makes it refuse interaction.
        Root.Add(new CanvasGroup { Interactable = ending != "group locked" });
        Host.Step();
        events.Enabled = true;
        // Vector2.One is in the corner of the screen, well away from the centred button.
        Host.Lift(ending == "lifted elsewhere" ? Vector2.One : position);

        Assert.Equal(clicks, _clicks);
        Assert.NotEqual(SelectionState.Pressed, _button.State);
    }

    [Fact]
    public void TheTintFollowsHoverAndInteractabilityWhileTimeStandsStill()
    {
        // With game time stopped, the tint can only reach its goal if it fades on unscaled time.
        // The 0.2 s waits are long enough for it to arrive.
        Clock.TimeScale = 0;
        Host.Events.MousePosition = _button.UiRect.ScreenCenter();
        Host.StepSeconds(0.2f);
        Assert.Equal<Color32>(_button.Colors.Highlighted, _button.TargetGraphic!.Tint);

        Root.Add(new CanvasGroup()).Interactable = false;
        Host.StepSeconds(0.2f);
        Assert.Equal<Color32>(_button.Colors.Disabled, _button.TargetGraphic.Tint);
    }

    [Fact]
    public void TheSubmitKeyRepeatsTheLastButtonUnlessItIsCovered()
    {
        Host.Click(_button);
        Host.Press(Key.Enter);
        // Covers the button, so the second Enter adds nothing: one click and one Enter make 2.
        Box(Root, "Popup").Stretch();
        Host.Press(Key.Enter);

        Assert.Equal(2, _clicks);
    }

    [Fact]
    public void APopupThatAClickOpensTakesTheNextFingerAndTheMouseInThatFrame()
    {
        var popup = Box(Root, "Popup").Stretch().Owner;
        popup.SetActive(false);
        _button.Clicked += () => popup.SetActive(true);
        var position = Host.Hold(_button);
        Host.Events.MousePosition = position;
        Host.Step();
        Assert.Equal(SelectionState.Pressed, _button.State);

        // Lifting finger 0 clicks the button and opens the popup, while finger 1 lands on the same
        // spot in that frame. The button must end Selected: Pressed would mean it took the new
        // finger, and a highlight that it kept the mouse.
        Host.Events.TouchUp(0, position);
        Host.Events.TouchDown(1, position);
        Host.Step();

        Assert.Equal((1, SelectionState.Selected), (_clicks, _button.State));
    }

    [Fact]
    public void AFailingListenerIsLoggedAndLeavesTheButtonWorking()
    {
        // Runs after the counting listener, so both clicks are counted and each logs one error.
        _button.Clicked += () => throw new InvalidOperationException();
        Host.Click(_button);
        Host.Click(_button);

        Assert.Equal((2, 2), (_clicks, Host.TakeErrors().Count));
    }

    [Fact]
    public void AGroupKeepsOneToggleOnUnlessItAllowsNone()
    {
        var group = Root.Add(new ToggleGroup());
        var first = Box(Root, "First", y: 300).Add(new Toggle { Group = group, IsOn = true });
        var second = Box(Root, "Second", y: 600).Add(new Toggle { Group = group });
        var changes = new List<string>();
        // Listeners are attached after setup, so the initial IsOn is not recorded. The first click
        // turns the old toggle off before the new one reports on, the second changes nothing, and
        // the third works only because of AllowSwitchOff.
        first.ValueChanged += on => changes.Add($"first {on}");
        second.ValueChanged += on => changes.Add($"second {on}");

        Host.Click(second);
        Host.Click(second);
        group.AllowSwitchOff = true;
        Host.Click(second);

        Assert.Equal(["first False", "second True", "second False"], changes);
    }

    [Fact]
    public void ASliderFollowsTheFingerUpToItsLimit()
    {
        var track = Box(Root, "Track", 400, 60, y: 400);
        var slider = track.Add(new Slider { MaxValue = 10, Fill = Box(track, "Fill").Stretch() });

        // Starting in the middle at 200 units, 50 pixels add 100 units: 300 of 400 gives 7.5. The
        // finger also leaves the thin track vertically and is still followed.
        Host.Drag(slider, new Vector2(50, 80));
        Assert.Equal((7.5f, 300), (slider.Value, slider.Fill!.Size.X));

        // Goes far beyond the right end, where the value stops at MaxValue.
        Host.Drag(slider, new Vector2(500, 0));
        Assert.Equal(10, slider.Value);
    }
}
