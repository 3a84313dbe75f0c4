/*
 * Builds rows and columns from boxes and text, steps the host once and compares the resulting
 * sizes and screen rectangles, where one pixel stands for two layout units.
 */
namespace Tidelark.Engine.Tests;

public sealed class LayoutTests : UiFixture
{
    [Fact]
    public void ARowSharesSpareWidthAndPassesOverHiddenChildren()
    {
        var row = Root.Child("Row").Place(Anchor.BottomLeft, 600, 200)
            .With(new HorizontalLayout { Spacing = 20, Padding = Insets.All(40), Alignment = Anchor.Top });
        var icon = Box(row, "Icon").With(new LayoutElement { PreferredWidth = 100, PreferredHeight = 60 });
        Box(row, "Hidden").Hidden();
        var gap = Box(row, "Gap", 10, 20).With(new LayoutElement { Flexible = 1 });
        var label = row.Child("Label").With(new Text { Value = "abcd" }).With(new LayoutElement { FitText = true });
        Host.Step();

        // Of 600 units, 520 remain inside the padding. Icon 100, label 80 and two spacings of 20
        // leave 300 for the flexible gap, or 150 pixels; the hidden box takes neither width nor
        // spacing. The three share a top edge at 80.
        Assert.Equal(new Rect(20, 50, 50, 30), icon.ScreenBounds());
        Assert.Equal(new Rect(80, 70, 150, 10), gap.ScreenBounds());
        Assert.Equal(new Rect(240, 30, 40, 50), label.ScreenBounds());
    }

    [Fact]
    public void NestedColumnsFitTheirContentWithinOneFrame()
    {
        var outer = Root.Child("Outer").Band(Anchor.Top, 0).With(new VerticalLayout { FitContent = true, StretchAcross = true });
        var inner = outer.Child("Inner").With(new VerticalLayout { FitContent = true, Spacing = 10 });
        Box(inner, "A");
        Box(inner, "B");
        var last = Box(outer, "Last");
        Host.Step();

        // The inner column is 200 + 10 + 200 = 410, and the last box makes 610. A single step must
        // therefore size the inner column before the outer one.
        Assert.Equal(610, outer.Size.Y);
        Assert.Equal(new Rect(0, 655, 540, 100), last.ScreenBounds());
    }
}
