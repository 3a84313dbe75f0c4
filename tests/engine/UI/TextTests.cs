/*
 * Checks line breaking, fitting, tags, effects and glyph caching of text by inspecting drawn
 * vertices and the count of rasterized glyphs. Show places a text in a square of 200 units, and
 * Glyphs takes one vertex from each quad, so a glyph's colour and line can be read from it. The
 * caching tests compare RasterizedCount before and after a run of frames, since glyphs are made as
 * frames are drawn.
 */
namespace Tidelark.Engine.Tests;

public sealed class TextTests : UiFixture
{
    [Theory]
    [InlineData("aaaa bbbb", new[] { 8 })]
    [InlineData("aaaa bbbbbb cc", new[] { 4, 8 })]
    [InlineData("aaaaaaaaaaaaa", new[] { 10, 3 })]
    [InlineData("aa\nbbb", new[] { 2, 3 })]
    public void LinesBreakAtSpacesAndOnlyInsideAWordThatIsTooLong(string value, int[] lettersPerLine)
    {
        Show(new Text { Value = value, Wrap = true });

        // Glyphs on one line share a height, and groups keep the order of first appearance, so the
        // counts run from the first line on. Spaces draw nothing: "aaaa bbbb" fits in ten places
        // but yields 8.
        Assert.Equal(lettersPerLine, Glyphs().GroupBy(glyph => glyph.Position.Y).Select(line => line.Count()));
    }

    [Fact]
    public void ShrinkingFitsTheRectangleWithoutSplittingAWordAndStopsAtTheMinimum()
    {
        // The twenty letters are one word and may not be split, so they need half the size at
        // which ten fill the width. Two hundred would need a tenth of that again, which is below
        // the minimum.
        var text = Show(new Text { Value = new string('a', 20), Wrap = true, ShrinkToFit = true });
        Assert.InRange(text.FittedFontSize, 19, 20);

        text.Value = new string('a', 200);
        Assert.Equal(text.MinFontSize, text.FittedFontSize);
    }

    [Fact]
    public void TagsColourAStretchWhateverTheirCaseAndBrokenOnesShowAsWritten()
    {
        // Hex 80 is 128 of 255, and the closing tag brings back the text's own blue.
        var text = Show(new Text { Value = "1<Color=#FF000080>k</COLOR>2", Color = new Color(0, 0, 1) });
        Assert.Equal([new(0, 0, 255, 255), new(255, 0, 0, 128), new(0, 0, 255, 255)], Glyphs().Select(glyph => glyph.Color));

        // The colour is incomplete, so the ten characters are drawn as plain letters.
        text.Value = "<color=#F>";
        Assert.Equal(text.Value.Length, Glyphs().Count());
    }

    [Fact]
    public void ShadowAndOutlineLieUnderTheLettersAndFadeWithThem()
    {
        Show(new Text { Value = "a", OutlineWidth = 4, ShadowOffset = new(0, -4), ShadowColor = new(0, 1, 0), Alpha = 0.2f });

        // Drawing order is shadow, outline, letter. An alpha of 0.2 gives 0.2 × 255 = 51 in each
        // layer.
        Assert.Equal([new(0, 255, 0, 51), new(0, 0, 0, 51), new(255, 255, 255, 51)], Glyphs().Select(glyph => glyph.Color));
    }

    [Fact]
    public void GlyphsAreDrawnAgainOnlyOnceAScaleHasSettledAndThenSitOnWholePixels()
    {
        var text = Show(new Text { Value = "ab" });
        // Starts off the pixel grid, so the final check cannot pass by chance.
        text.UiRect.AnchoredPosition = new Vector2(0.7f, 0.3f);
        Drawn();
        var before = Host.Glyphs.RasterizedCount;
        // The scale differs in each of the 30 frames and no glyph may be rasterized. Once it holds
        // still, ten draws are enough for a and b to be made anew, exactly once each.
        for (var frame = 1; frame <= 30; frame++)
        {
            text.Transform.LocalScale = new Vector3(1 + frame * 0.013f);
            Drawn();
        }

        Assert.Equal(before, Host.Glyphs.RasterizedCount);
        for (var frame = 0; frame < 10; frame++)
            Drawn();
        Assert.Equal(before + 2, Host.Glyphs.RasterizedCount);
        Assert.All(Drawn(), vertex => Assert.Equal(Vector2.Round(vertex.Position), vertex.Position));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACountdownThatPreparesItsDigitsDrawsNoGlyphForTheFirstTimeOnceShown(bool prepares)
    {
        var countdown = Show(new Text { FontSize = 20, OutlineWidth = 2, PreparesDigits = prepares });
        countdown.SetNumber(1);
        Drawn();
        var before = Host.Glyphs.RasterizedCount;
        for (var seconds = 999; seconds >= 0; seconds -= 37)
        {
            // Seconds fall by 37, so the remainder cycles through 0, 2 and 1 and the text shifts
            // by thirds of a unit. Neither a new digit nor a new fraction may need a glyph that
            // was not prepared.
            countdown.UiRect.AnchoredPosition = new Vector2(seconds % 3 / 3f, 0);
            countdown.SetNumber(seconds);
            Drawn();
        }

        // Works both ways: without preparation the count must have grown, which proves that the
        // loop does need new glyphs.
        Assert.Equal(prepares, Host.Glyphs.RasterizedCount == before);
    }

    [Fact]
    public void ATextMovesToFreshPagesWhenTheAtlasIsEmptied()
    {
        Show(new Text { Value = "a" });
        var firstPage = Host.Host.Draw().Overlay.Commands[0].Texture;
        var growing = Show(new Text { Value = "abcd" });
        // Each new size needs fresh glyphs, until the atlas runs full and its generation leaves 0.
        // The first text is never changed, yet must then draw from another texture.
        for (var size = 500; GlyphAtlas.Current.Generation == 0; size++)
        {
            growing.FontSize = size;
            Host.Step();
            Drawn();
        }

        Assert.NotSame(firstPage, Host.Host.Draw().Overlay.Commands[0].Texture);
    }

    // Ten letters of the default size fill the width.
    private Text Show(Text text) => Root.Child("Text").Place(Anchor.Center, 200, 200).Add(text);

    /// <summary>
    /// A glyph is two triangles, six vertices in a row, and the first stands for the whole quad.
    /// </summary>
    private IEnumerable<OverlayVertex> Glyphs() => Drawn().Chunk(6).Select(quad => quad[0]);
}
