/*
 * Tests small independent UI helpers: an atlas image, a safe area, grouped tweens, a rating bar
 * and a blur. Each test builds its helper under the fixture's root, changes its inputs, and reads
 * back the resulting sprite, layout, pose or material value. Helpers that work over time are
 * checked after stepping the host past their duration.
 */
namespace Tidelark.Navigation.Tests;

public sealed class HelperTests : UiFixture
{
    [Fact]
    public void AnAtlasImageFollowsItsNameItsAtlasAndASpriteSetDirectly()
    {
        var (coin, star) = (new Sprite("coin", new Texture(8, 4)), new Sprite("star", new Texture(6, 6)));
        var image = Root.Child("Icon").Add(new AtlasImage { spriteName = "coin" });
        // A name without an atlas draws nothing, and so does a name the atlas does not know, as
        // the last step shows.
        Assert.Empty(Drawn());

        image.spriteAtlas = new SpriteAtlas("Icons", [coin, star]);
        Assert.Same(coin, image.Sprite);

        image.Sprite = star;
        Assert.Equal("star", image.spriteName);

        image.SetSpriteName("coin", nativeSize: true);
        Assert.Equal(coin.Size, image.UiRect.Size);

        image.spriteName = "unknown";
        Assert.Empty(Drawn());
    }

    [Fact]
    public void TheSafeAreaBecomesAnchors()
    {
        // The area is set before the component is added, so the component finds it when it starts.
        Screen.SafeArea = new Rect(0, 120, 540, 600);

        Assert.Equal(Screen.SafeArea, Root.Child("Safe").Stretch().With(new CanvasSafeArea()).ScreenBounds());
    }

    [Fact]
    public void TweenAnimationsOfOneObjectRestartTogetherOrById()
    {
        var rect = Root.Child("Combo");
        var grow = rect.Add(new TweenAnimation(_ => rect.TweenScale(2, 0.1f)) { Id = "grow" });
        rect.Add(new TweenAnimation(_ => rect.TweenAnchoredMove(new Vector2(50, 0), 0.1f).SetDelay(1)));

        grow.RestartAll(includeDelay: false);
        // The move has a delay of 1 s but is finished after 0.2 s, because the restart skipped the
        // delay.
        Assert.Equal((2, 50), PoseAfter(0.2f));
        grow.RewindAll();
        grow.RestartAllById("grow");
        // Two seconds would be enough for the delayed move as well, so X at 0 shows that the id
        // left it alone.
        Assert.Equal((2, 0), PoseAfter(2));
        grow.PlayBackwardsAll();
        Assert.Equal((1, 0), PoseAfter(0.2f));

        (float, float) PoseAfter(float seconds)
        {
            Host.StepSeconds(seconds);
            return (rect.LocalScale.X, rect.AnchoredPosition.X);
        }
    }

    [Fact]
    public void ARatingBarMakesItsCellsOnceAndChecksTheFirstFew()
    {
        var template = Template.Ui("Star", star => star.Rect.With(new LayoutElement()).Child("Frame").Child("Check"));
        var bar = Root.Child("Bar").With(new HorizontalLayout())
            .Add(new RatingBarController(template, "Check") { cellSize = new(40, 30) });
        bar.SetValue(5);
        // The first value made five cells. A lower value unchecks the last two without removing
        // them, and 6 is out of range for five cells.
        bar.SetValue(3);
        Host.Step();

        var checks = bar.Transform.Children.Select(cell => cell.Find("Frame/Check")!.Owner.ActiveInHierarchy);
        Assert.Equal([true, true, true, false, false], checks);
        Assert.Equal(new Vector2(40, 30), bar.Transform.Children[4].Owner.Rect.Size);
        Assert.Throws<ArgumentOutOfRangeException>(() => bar.SetValue(6));
    }

    [Fact]
    public void ABlurRunsInUnscaledTimeAndLeavesASharedMaterialAsItFoundIt()
    {
        // With game time stopped, the blur can only advance on unscaled time.
        Clock.TimeScale = 0;
        var material = BlurEffector.CreateMaterial(size: 2);
        var image = Root.Child("Blur").Add(new Image { Material = material, Enabled = false });
        var blur = image.Owner.Add(new BlurEffector { blurImage = image, blurMax = 20, duration = 0.5f });

        blur.Activate(true);
        Host.StepSeconds(0.6f);
        Assert.Equal((true, 20), (image.Enabled, material.GetFloat("_Size")));
        Host.Await(blur.HideBlur());
        Assert.Equal((false, 0), (image.Enabled, material.GetFloat("_Size")));

        blur.Show();
        // The object is destroyed while the blur is running, and the material must return to the
        // size of 2 it was created with.
        blur.Owner.Destroy();
        Host.Step(5);
        Assert.Equal(2, material.GetFloat("_Size"));
    }
}
