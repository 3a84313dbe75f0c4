/*
 * Drives the toggle widgets on a headless UI and checks label colours, image visibility and
 * reported values. The constructor builds two toggles, each with a child text, and the tests share
 * these as raw material: each adds a different widget on top, changes state by a click or
 * SetState, then reads back what the widget did. Reported values are gathered in lists, so a
 * missing, repeated or misordered report fails the comparison.
 */
using R3;

namespace Tidelark.Navigation.Tests;

public sealed class ToggleTests : UiFixture
{
    private static readonly Color On = new(0, 1, 0);
    private static readonly Color Off = new(1, 0, 0);

    private readonly Toggle[] _toggles;
    private readonly Text[] _labels;

    public ToggleTests()
    {
        _toggles = [.. Enumerable.Range(0, 2).Select(i => Box(Root, "Toggle", x: 300 * i).Add(new Toggle()))];
        _labels = [.. _toggles.Select(toggle => toggle.UiRect.Child("Label").Add(new Text()))];
    }

    [Fact]
    public void AnArrayReportsToItsLatestSubscriberOnlyAndForgetsItWhenDisabled()
    {
        var array = Root.Add(new ToggleArray(_toggles, _labels, On, Off));
        var heard = new List<string>();
        // Each of these three subscriptions displaces the one before it, so a "dropped" entry in
        // the list would mean an earlier subscriber had survived.
        array.ToggleStateObservable(1).Subscribe(_ => heard.Add("dropped"));
        array.SetSubscribeEvent(_ => heard.Add("dropped"));
        array.SetSubscribeEventAsIndex((isOn, index) => heard.Add($"{index} {isOn}"));

        Host.Click(_toggles[1]);
        array.SetState(0);
        Assert.Equal([On, Off], _labels.Select(label => label.Color));
        array.Enabled = false;
        // Index 7 matches neither toggle, so both end up off. Toggle 0 was on, and its change goes
        // unheard because disabling the array has already ended the subscription.
        array.SetState(7);

        Assert.Equal(["1 True", "0 True", "1 False"], heard);
        Assert.DoesNotContain(_toggles, toggle => toggle.IsOn);
    }

    [Fact]
    public void TwoButtonsMirrorEachOtherAndTheirStreamsEndWithTheObject()
    {
        var pair = Root.Child("Pair").Add(new ToggleTwoButtonType(_toggles[0], _labels[0], _toggles[1], _labels[1], On, Off));
        using var left = pair.LeftToggleStateObservable.ToLiveList();

        pair.SetState(ToggleTwoButtonType.ToggleSide.left);
        pair.SetState(ToggleTwoButtonType.ToggleSide.right);
        // An undefined side changes nothing: the right label keeps its On colour and the left
        // stream gains no third value.
        pair.SetState((ToggleTwoButtonType.ToggleSide)5);
        pair.Owner.Destroy();
        Host.Step();

        Assert.Equal([Off, On], _labels.Select(label => label.Color));
        Assert.Equal([true, false], left);
        Assert.True(left.IsCompleted);
    }

    [Fact]
    public void ASwitchSwapsItsImagesAndTargetsTheOneShown()
    {
        var (on, off) = (Root.Child("On").Add(new Image()), Root.Child("Off").Add(new Image()));
        var toggle = Root.Add(new ToggleSwitchType(_toggles[1], on, _labels[0], off));
        using var states = toggle.ToggleStateObservable.ToLiveList();

        // The toggle is off already, so the stream stays silent, yet the images must still be
        // brought into line. That is why the list below holds a single true from the click.
        toggle.SetState(false);
        Assert.Equal((false, false, true), (on.Enabled, _labels[0].Enabled, off.Enabled));
        Host.Click(_toggles[1]);

        Assert.Equal((true, true, false), (on.Enabled, _labels[0].Enabled, off.Enabled));
        Assert.Same(on, _toggles[1].TargetGraphic);
        Assert.Equal([true], states);
    }

    [Fact]
    public void FollowersApplyTheValueAtCreationButTheGroupColourWaitsForAChange()
    {
        var (toggle, shownWhenOn) = (_toggles[0], Root.Child("Mark").Owner);
        toggle.Owner.Add(new ToggleActiveObjects { activeObjAtIsOn = [shownWhenOn] });
        toggle.Owner.Add(new ToggleConvertLabelColor { targetGraphic = _labels[0], isOnColor = On, isOffColor = Off });
        _labels[1].Owner.Add(new ChangeColorByToggleValue { targetToggle = toggle, isOnColor = On, isOffColor = Off });
        Root.Add(new ToggleGroupConvertLabelColor { toggle = _toggles, onColor = On, offColor = Off });
        // The object and both labels already follow the off value, while the group's target
        // graphic is still white. It takes a colour only when the click changes the toggle.
        Assert.Equal((false, Off, Off, Color.White), Look());

        Host.Click(toggle);
        Assert.Equal((true, On, On, On), Look());

        (bool, Color, Color, Color) Look() =>
            (shownWhenOn.ActiveSelf, _labels[0].Color, _labels[1].Color, toggle.TargetGraphic!.Color);
    }
}
