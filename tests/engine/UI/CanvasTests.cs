/*
 * Checks how a canvas scales, sorts, fades, clips and takes touches, through the root and helpers
 * of the UI fixture. Drawn yields the vertices of a frame and Host.CanReach tells whether a touch
 * gets to an object, so several tests compare what is seen with what can be hit. The expected
 * numbers fit a layout of 1080 by 1920 units on a screen of 540 by 960 pixels, which makes one
 * pixel two units. Changes to layout or input take effect once the host steps.
 */
namespace Tidelark.Engine.Tests;

public sealed class CanvasTests : UiFixture
{
    [Theory]
    [InlineData(ScreenMatchMode.Expand, 3840, 1920)]
    [InlineData(ScreenMatchMode.Shrink, 1080, 540)]
    [InlineData(ScreenMatchMode.MatchWidthOrHeight, 1080, 540)]
    public void TheRootCoversAResizedScreen(ScreenMatchMode mode, float width, float height)
    {
        // Expand takes the smaller scale, 540 / 1920 = 0.28125, and 1080 / 0.28125 gives a width
        // of 3840. Shrink takes the larger, 1080 / 1080 = 1, as does the default match, so units
        // equal pixels.
        Root.Owner.Require<CanvasScaler>().MatchMode = mode;
        Host.Host.Resize(1080, 540);
        Host.Step();

        Assert.Equal(new Vector2(width, height), Root.Size);
        Assert.Equal(new Rect(0, 0, 1080, 540), Root.ScreenBounds());
    }

    [Fact]
    public void ANestedCanvasKeepsItsPlaceWhenItWakesTogetherWithItsRoot()
    {
        var nested = Box(Root, "Nested").With(new CanvasScaler()).With(new Canvas());
        // Switching the root off and on wakes both canvases together. The nested one has a scaler
        // of its own, yet must stay a 100 pixel box in the middle of the screen.
        Root.Owner.SetActive(false);
        Root.Owner.SetActive(true);
        Host.Step();

        Assert.Equal(new Rect(220, 430, 100, 100), nested.ScreenBounds());
    }

    [Fact]
    public void ASortingOverrideDecidesBothDrawingAndHits()
    {
        var first = Box(Root, "First");
        var second = Box(Root, "Second");
        first.Owner.Require<Image>().Color = Color.Black;
        // Until OverrideSorting is set the order of 5 has no effect, and the later sibling stays
        // on top.
        var canvas = first.Add(new Canvas { SortingOrder = 5 });
        Assert.True(Host.CanReach(second.Owner));

        canvas.OverrideSorting = true;
        var hits = new List<RaycastResult>();
        UiEventSystem.Current!.Raycast(first.ScreenCenter(), hits);

        Assert.Equal([first.Owner, second.Owner], hits.Select(hit => hit.Target));
        // Later vertices cover earlier ones, so black at the very end means the first box is drawn
        // in front, in agreement with the hit list.
        Assert.Equal(Color.Black, (Color)Drawn()[^1].Color);
    }

    [Fact]
    public void GroupsMultiplyAlphaAndAFadedOneStillBlocksUntilToldNotTo()
    {
        var outer = Root.Child("Outer").Add(new CanvasGroup { Alpha = 0.5f });
        var box = Box(outer.Owner.Rect, "Box").With(new CanvasGroup { Alpha = 0.5f }).With(new Canvas { OverrideSorting = true });
        // 255 × 0.5 × 0.5 is 63.75, rounded to 64. The box's own sorting canvas does not cut it
        // off from the outer group's alpha.
        Assert.Equal(64, Drawn()[0].Color.A);

        outer.Alpha = 0;
        Assert.Empty(Drawn());
        Assert.True(Host.CanReach(box.Owner));

        outer.BlocksRaycasts = false;
        Assert.False(Host.CanReach(box.Owner));
    }

    [Fact]
    public void AClipCutsDrawingAndTouches()
    {
        var window = Root.Child("Window").Place(Anchor.BottomLeft, 400, 400).With(new RectClip());
        // The window reaches 200 units either side of its middle. A box centred at 150 has its
        // middle inside; one centred at 260 overlaps the window's edge, but its middle lies beyond
        // it.
        var inside = Box(window, "Inside", x: 150);
        var outside = Box(window, "Outside", x: 260);

        Assert.Equal(new Rect(0, 0, 200, 200), Assert.Single(Host.Host.Draw().Overlay.Commands).Clip);
        Assert.True(Host.CanReach(inside.Owner));
        Assert.False(Host.CanReach(outside.Owner));
    }

    [OptimisedBuildFact]
    public void ASteadyFrameAllocatesNothing()
    {
        var row = Box(Root, "Row", 800).With(new HorizontalLayout());
        var button = Box(row, "Button").Add(new Button());
        var text = row.Child("Count").With(new LayoutElement { FitText = true }).Add(new Text { OutlineWidth = 3 });
        var slider = Root.Child("Bar").Add(new Slider { Fill = Box(Root, "Fill", y: 500), Interactable = false });
        Host.Step();
        // Holding the button with the mouse over it keeps the input path busy in the measured
        // frames too.
        var position = Host.Hold(button);
        Host.Events.MousePosition = position;

        // Changes the text, the slider and an immediate button on each turn, so the frames do real
        // work. The counter covers the current thread only.
        long Run()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 100; i++)
            {
                text.SetNumber(i, prefix: "x");
                slider.Value = i / 100f;
                ImmediateGui.Button(new Rect(0, 0, 100, 40), "Cheat");
                Host.Step();
                Drawn();
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first run pays for one-time costs such as compiling methods and filling caches; only
        // the second must allocate nothing.
        Run();
        Assert.Equal(0, Run());
    }

    [Fact]
    public void ADeveloperButtonTakesTheClickAndGoesWhenNoLongerAskedFor()
    {
        var (cheats, below) = (0, 0);
        Box(Root, "Below").Stretch().Add(new Button()).Clicked += () => below++;
        // The rectangle is measured downward from the top: 880 to 960 is the lowest 80 pixels.
        // Taps are measured upward, so (100, 40) is its middle.
        var tool = Root.Add(new EveryUpdate(() => cheats += ImmediateGui.Button(new Rect(0, 880, 200, 80), "Cheat") ? 1 : 0));
        Host.Step();

        Host.Tap(new Vector2(100, 40));
        tool.Enabled = false;
        // A frame without the request must pass before the button is gone and the tap falls
        // through to the one below.
        Host.Step();
        Host.Tap(new Vector2(100, 40));

        Assert.Equal((1, 1), (cheats, below));
    }

    /// <summary>
    /// Repeats the given action on each update, because an immediate button exists only while it is
    /// asked for.
    /// </summary>
    private sealed class EveryUpdate(Action update) : Component
    {
        protected override void OnUpdate() => update();
    }
}
