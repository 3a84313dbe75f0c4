/*
 * Exercises single interface pieces on a bare HeadlessHost, without starting the game. Build puts
 * a piece on a fresh canvas and gives it a frame; the test then steps the host, touches or changes
 * the piece, and reads its sprites, scale, tint or events. Frames pass only when a test steps the
 * host, so the waits decide how far an animation or countdown has come.
 */
namespace Tidelark.Game.Tests;

public sealed class WidgetTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Fives come first and ones fill the rest, so 7 is 5 1 1. The row ends at five icons: 14 would
    /// need six, and shows 5 5 1 1 1.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(4, "1111")]
    [InlineData(7, "511")]
    [InlineData(10, "55")]
    [InlineData(14, "55111")]
    public void RarityIsShownInFivesAndOnes(int rarity, string icons)
    {
        var bar = Build(root => root.RarityBar());
        // 9 lights five icons (5 1 1 1 1), so the value set next must also hide those it does not
        // need.
        bar.SetValue(9);
        bar.SetValue(rarity);

        var shown = bar.items.Where(item => item.Owner.ActiveSelf).ToArray();
        Assert.Equal(icons, string.Concat(shown.Select(item => item.Sprite == bar.full2Sprite ? 5 : 1)));
        Assert.All(shown, item => Assert.Equal(item.Sprite!.Size, item.UiRect.Size));
    }

    [Theory]
    [InlineData(true, false, "over submit")]
    [InlineData(false, false, "over")]
    [InlineData(true, true, "submit")]
    public void AnOfferEndsOnceByClickOrByTime(bool submitsItself, bool isClicked, string expected)
    {
        var events = new List<string>();
        var offer = Build(root => root.OfferButton("Double", seconds: 3));
        offer.isSubmitDuringTimeOver = submitsItself;
        offer.onTimeOver = () => events.Add("over");
        offer.onSubmit += () => events.Add("submit");

        // Starting again must not leave the first countdown running.
        offer.StartTimer();
        offer.StartTimer();
        _host.StepSeconds(1.5f);
        // Half of the 3 seconds has passed, so half the image is filled. The 5 seconds that follow
        // run well past the end, where a second ending would add another event.
        Assert.Equal(0.5f, offer.autoSubmitTimeImage.FillAmount, 0.02f);
        if (isClicked)
            _host.Click(offer);
        _host.StepSeconds(5);

        Assert.Equal(expected, string.Join(' ', events));
    }

    [Fact]
    public void AButtonSquashesEvenWhileTheGameIsPausedAndAPressAtItsEdgeStillClicks()
    {
        var clicks = 0;
        var button = Build(root => root.Button("Go"));
        button.Clicked += () => clicks++;
        Clock.TimeScale = 0;

        // The press lands at 0.02 of the height. A face shrunk about its middle to 0.95 would
        // begin at 0.025, so the click must be judged by the button's own area and not by the
        // squashed face.
        var edge = button.UiRect.NormalizedToScreen(new Vector2(0.01f, 0.02f));
        _host.Events.TouchDown(0, edge);
        _host.Step(10);
        Assert.True(button.Face.LocalScale.Y < 0.95f);
        _host.Lift(edge);
        _host.Step(20);

        Assert.Equal((1, Vector3.One), (clicks, button.Face.LocalScale));
    }

    [Fact]
    public void ADisabledButtonTurnsGreyAndDimsEverythingOnIt()
    {
        var button = Build(root => root.Button("Buy", icon: "coin"));
        var face = button.Face.Owner.Require<Image>();
        var graphics = button.Face.Owner.GetAllInChildren<Graphic>();

        button.Interactable = false;
        _host.Step(10);
        Assert.Equal("button_grey", face.OverrideSprite?.Name);
        Assert.All(graphics, graphic => Assert.True(graphic.Tint.R < 0.95f));

        button.Interactable = true;
        // The tint fades over several frames, so it is read only after ten.
        _host.Step(10);
        Assert.Null(face.OverrideSprite);
        Assert.All(graphics, graphic => Assert.Equal(1, graphic.Tint.R, 0.001f));
    }

    private T Build<T>(Func<UiRect, T> build)
    {
        // The piece is built under a hidden screen and shown when complete; the step then lets it
        // live through one frame before the test looks.
        var screen = _host.CreateCanvas().Child("Screen").Stretch().Hidden();
        var piece = build(screen);
        screen.Owner.SetActive(true);
        _host.Step();
        return piece;
    }
}
