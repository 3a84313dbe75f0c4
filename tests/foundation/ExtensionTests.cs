/*
 * Checks the extension and utility methods one group at a time: collections, text and colour
 * formats, angles, searches in the scene tree, hit tests, event triggers and anchors. The
 * collection and format tests need only values, while the later ones build small trees or canvases
 * through the host.
 */
namespace Tidelark.Foundation.Tests;

public sealed class ExtensionTests : HostedTest
{
    [Fact]
    public void BufferChunksAndChecksItsArgumentsAtTheCall()
    {
        Assert.Equal([[1, 2, 3], [4, 5, 6], [7]], Enumerable.Range(1, 7).Buffer(3));
        // The result is never enumerated, so the exception shows that the argument is checked in
        // the call itself and not on the first read.
        Assert.Throws<ArgumentOutOfRangeException>("count", () => Enumerable.Range(1, 7).Buffer(0));
    }

    [Fact]
    public void RemovingFromAStackKeepsTheOrderOfTheRest()
    {
        var stack = new Stack<int>([1, 2, 3, 2, 4]);
        // The stack reads 4, 2, 3, 2, 1 from the top. Only the upper 2 goes.
        stack.Remove(2);
        Assert.Equal([4, 3, 2, 1], stack);
        stack.RemoveAll(value => value % 2 == 0);
        Assert.Equal([3, 1], stack);
    }

    [Fact]
    public void ShufflingLeavesTheSourceAndTheGamesRollsAlone()
    {
        Rng.Seed(5);
        var expectedRoll = Rng.Value;
        // Seeding again puts the generator back to where expectedRoll was drawn, so any draw by
        // Shuffle would alter the final roll.
        Rng.Seed(5);
        var source = Enumerable.Range(0, 20).ToList();

        var shuffled = EngineExtension.Shuffle(source);

        Assert.NotEqual(source, shuffled);
        Assert.Equal(source, shuffled.Order());
        Assert.Equal(expectedRoll, Rng.Value);
    }

    [Fact]
    public void TextsColoursAndTimesHaveTheirFormats()
    {
        Assert.Equal("u_i_page", "UIPage".CamelToSnakeCase());
        Assert.Equal("Blue TUNA", "bLUE TUNA".LowerToUpperCase());
        Assert.Equal("<color=#ff5842>12</color>", Util.CombineTextWithColorCode("ff5842", "12"));
        // Channels are clamped to 0 to 1, a half becomes 127.5 and is cut to 7F, and alpha is left
        // out.
        Assert.Equal("#FF7F00", new Color(2, 0.5f, -1, 0).ToRGBHex());
        Assert.Equal(new Color(1, 0, 0, 128 / 255f), "FF000080".HexadecimalToColor());
        Assert.Throws<ArgumentOutOfRangeException>(() => "FFF".HexadecimalToColor());
        // 1500 minutes are 25 hours; the whole day is dropped and 01:00 remains.
        Assert.Equal("01:00", 1500.IntToTimeSpan(':'));
        Assert.Equal("01.30", 90.9f.FloatToTimeSpan('.'));
    }

    /// <summary>
    /// The result stays within one positive turn, so a point to the right is at 270 and not at -90.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(-1, 1, 45)]
    [InlineData(0, -1, 180)]
    [InlineData(1, 0, 270)]
    public void AnglesRunCounterClockwiseFromUp(float x, float y, float degrees) =>
        Assert.Equal(degrees, Vector3.One.CalculateAngle(Vector3.One + new Vector3(x, y, 0)), tolerance: 0.01f);

    [Fact]
    public void SearchesGoDepthFirst()
    {
        var root = new SceneObject("Root");
        var branch = root.AddChild("Branch");
        var deep = branch.AddChild("Target").Add(new BezierCurve());
        var shallow = root.AddChild("Target").Add(new BezierCurve());
        // Switching the branch off hides the deep match from the component search unless inactive
        // objects are included. FindRecurrent still sees it.
        branch.SetActive(false);

        Assert.Same(deep.Transform, root.Transform.FindRecurrent("Target"));
        Assert.Same(deep, root.GetComponentInChildren<BezierCurve>("Target", includeInActive: true));
        Assert.Same(shallow, root.GetComponentInChildren<BezierCurve>("Target"));
        // The index counts direct children only, so the deeper Target gives -1.
        Assert.Equal((1, -1), (root.Transform.GetChildIndex(shallow.Transform), root.Transform.GetChildIndex(deep.Transform)));
    }

    [Fact]
    public void HitTestsTellTheTopmostFromTheCovered()
    {
        var canvas = Host.CreateCanvas();
        var below = canvas.Child("Below").Stretch().With(new Image()).Owner;
        // Being the later child, this image lies over the first one at the centre of the screen.
        var above = canvas.Child("Above").Place(Anchor.Center, 100, 100).With(new Image()).Owner;
        var middle = Screen.Size / 2;

        Assert.True(middle.IsUiHit(above));
        Assert.False(middle.IsUiHit(below));
        Assert.True(middle.IsUiHitForThrough(below));
        Assert.False(Vector2.One.IsUiHitForThrough(above));
        // Hit tests borrow their result lists from this pool, and each must have been given back.
        Assert.Equal(0, ListPool<RaycastResult>.Pool.CountActive);
    }

    [Fact]
    public void TriggersKeepOneEntryToAnEventType()
    {
        var trigger = Host.CreateCanvas().Child("Pad").Stretch().With(new Image()).Add(new EventTrigger());
        var calls = "";
        trigger.AddTrigger(EventTriggerType.PointerClick, _ => calls += "a");
        trigger.AddTrigger(EventTriggerType.PointerClick, _ => calls += "b");

        Host.Click(trigger);

        Assert.Equal("ab", calls);
        Assert.Single(trigger.Entries!);
    }

    [Theory]
    [InlineData(AnchorPresets.TopRight, 1, 1, 1, 1)]
    [InlineData(AnchorPresets.BottonCenter, 0.5f, 0, 0.5f, 0)]
    [InlineData(AnchorPresets.HorStretchMiddle, 0, 0.5f, 1, 0.5f)]
    [InlineData(AnchorPresets.BottomStretch, 0.5f, 0.5f, 0.5f, 0.5f)]
    public void AnchorPresetsSetBothAnchors(AnchorPresets preset, float minX, float minY, float maxX, float maxY)
    {
        var rect = Host.CreateCanvas().Child("Rect").Place(Anchor.Center, 10, 10);
        rect.SetAnchor(preset, 3, 4);
        // The offset must come out as the anchored position whichever anchors the preset sets.
        Assert.Equal((new(minX, minY), new(maxX, maxY), new(3, 4)), (rect.AnchorMin, rect.AnchorMax, rect.AnchoredPosition));
    }
}
