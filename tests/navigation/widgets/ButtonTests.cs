/*
 * Tests buttons that freeze, tint or scale when touched, with game time almost stopped so that a
 * timer running on scaled time would not finish. Make counts the clicks of a button in one field,
 * and the host supplies touches, key presses and unscaled seconds. Most checks depend on the sum
 * of the steps since the last touch, so a changed wait can move a touch into or out of a freeze.
 */
namespace Tidelark.Navigation.Tests;

public sealed class ButtonTests : UiFixture
{
    private int _clicks;

    // Buttons have to work behind the pause popup.
    public ButtonTests() => Clock.TimeScale = 0.00001f;

    [Fact]
    public void AFrozenButtonIgnoresTapsUntilTheFreezeEndsOrItIsShownAgain()
    {
        var button = Make(new FreezeButton { freezeEnable = true });
        // This first click starts the freeze. The hold at 0.2 s, its release and the Enter key at
        // about 0.35 s all fall inside it, so the count stays at 1.
        Host.Click(button);
        Host.StepSeconds(0.2f);
        var position = Host.Hold(button);
        Host.StepSeconds(0.15f);
        Assert.Equal(Vector3.One, button.Transform.LocalScale);
        Host.Lift(position);
        Host.Press(Key.Enter);
        Assert.Equal(1, _clicks);

        Host.StepSeconds(0.2f);
        Host.Click(button);
        // The click just before started a new freeze; switching the object off and on ends it
        // early, so the third click counts.
        button.Owner.SetActive(false);
        button.Owner.SetActive(true);
        Host.Click(button);
        Assert.Equal(3, _clicks);
    }

    [Fact]
    public void DownModeFiresOnThePressAlwaysFreezesAndSoMissesAQuickRelease()
    {
        var button = Make(new FreezeButton { pointOfCall = FreezeButton.PointOfCall.Down });
        var position = Host.Hold(button);
        Assert.Equal(1, _clicks);

        Host.Lift(position);
        Host.Click(button);
        Host.StepSeconds(1);
        // The release fell into the freeze and was lost, so the button keeps its pressed scale
        // even a second later.
        Assert.Equal((1, button.scaleToValue), (_clicks, button.Transform.LocalScale));
    }

    [Fact]
    public void UpModeFiresOnceTheScaleIsBackButNeverForACancelledTouch()
    {
        var button = Make(new FreezeButton { pointOfCall = FreezeButton.PointOfCall.Up, freezeEnable = true });
        Host.Hold(button);
        Host.Events.CancelTouches();
        Host.StepSeconds(0.3f);
        Host.Click(button);
        // The cancelled touch gave nothing, and the new click has not fired yet because the scale
        // is still on its way back.
        Assert.Equal(0, _clicks);

        Host.StepSeconds(0.12f);
        Host.Click(button);
        Host.StepSeconds(0.12f);
        Assert.Equal((2, Vector3.One), (_clicks, button.Transform.LocalScale));
    }

    [Theory]
    [InlineData(typeof(FreezeButton), false)]
    [InlineData(typeof(ButtonMultiGraphicTarget), true)]
    public void AWholeGroupTakesTheTintAndBeingSelectedLooksNormal(Type type, bool tintsSiblings)
    {
        var holder = Root.Child("Holder");
        // The sibling lies outside the button's own object, so only the variant that tints the
        // whole group reaches it.
        var sibling = holder.Child("Sibling").Add(new Text());
        var face = Box(holder, "Face");
        var caption = face.Child("Caption").Add(new Text());
        var button = (Button)Activator.CreateInstance(type)!;
        button.Colors = new ColorBlock { Pressed = Color.Black, Selected = Color.Black };
        face.Add(button);

        var position = Host.Hold(button);
        Host.StepSeconds(0.2f);
        Assert.Equal((Color.Black, tintsSiblings ? Color.Black : Color.White), (caption.Tint, sibling.Tint));

        Host.Lift(position);
        Host.StepSeconds(0.2f);
        // The button is selected after the release, yet the caption is white and not the black set
        // for Selected.
        Assert.Equal(Color.White, caption.Tint);
    }

    [Theory]
    [InlineData(true, 1.2f)]
    [InlineData(false, 0.5f)]
    public void TheScaleAddOnSwellsOnlyAUsableControlAndRestoresItsOwnScale(bool interactable, float pressedScale)
    {
        var button = Make(new Button { Interactable = interactable });
        // A starting scale other than 1 shows whether the add-on returns to the button's own scale
        // or to a fixed one.
        button.Transform.LocalScale = new Vector3(0.5f);
        button.Owner.Add(new ButtonScale());

        var position = Host.Hold(button);
        Host.StepSeconds(0.2f);
        Assert.Equal(pressedScale, button.Transform.LocalScale.X, 0.001f);
        Host.Lift(position);
        Host.StepSeconds(0.2f);
        Assert.Equal(0.5f, button.Transform.LocalScale.X, 0.001f);
    }

    private T Make<T>(T button) where T : Button
    {
        button.Clicked += () => _clicks++;
        return Box(Root, "Button").Add(button);
    }
}
