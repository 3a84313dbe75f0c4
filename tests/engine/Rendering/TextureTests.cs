namespace Tidelark.Engine.Tests;

public sealed class TextureTests
{
    private static readonly Color32 Sand = new(200, 180, 120, 255);

    [Fact]
    public void PixelsLetGoAreReadAgainOnDemandAndOnlyWhereTheSourceCanGiveThem()
    {
        var source = Fill(2, 2);
        var texture = new Texture(2, 2, Fill(2, 2), () => source);
        var plain = new Texture(2, 2, Fill(2, 2));

        Assert.False(plain.ReleasePixels());
        Assert.True(texture.ReleasePixels());
        Assert.False(texture.HoldsPixels);
        Assert.Equal(Sand, texture[1, 1]);
        Assert.Same(source, texture.Pixels);

        // Once written to, the pixels are no longer the source's, and are kept.
        texture[0, 0] = default;
        Assert.False(texture.ReleasePixels());
        Assert.Equal(default, texture[0, 0]);
    }

    [Fact]
    public void ASourceThatNoLongerGivesTheSamePictureIsRefusedWithTheReason()
    {
        var texture = new Texture(2, 2, Fill(2, 2), () => Fill(1, 1));
        texture.ReleasePixels();

        var error = Assert.Throws<InvalidOperationException>(() => texture.Pixels);
        Assert.Contains("2 x 2", error.Message);
    }

    [Theory]
    [InlineData(0, 0, 8, 8, true)]
    [InlineData(16, 0, 20, 8, true)] // the short square on the right edge
    [InlineData(16, 8, 20, 12, false)] // the short one in the corner, with a clear pixel
    [InlineData(8, 0, 16, 8, false)]
    [InlineData(9, 6, 12, 8, false)] // in a clear pixel's square, though not on it
    [InlineData(-5, 8, 3, 30, true)] // held to the edges
    [InlineData(30, 2, 40, 3, true)] // wholly past the right edge: the edge's pixels are read there
    public void AnAreasOpacityIsKnownBySquaresOfPixels(int left, int top, int right, int bottom, bool isOpaque)
    {
        // Squares of 8: three across, the last 4 pixels wide, and two down, the last 4 pixels high.
        var texture = new Texture(20, 12, Fill(20, 12)) { [13, 5] = Sand with { A = 254 }, [18, 10] = default };

        Assert.Equal(isOpaque, texture.IsOpaqueWithin(new PixelArea(left, top, right, bottom)));
    }

    private static byte[] Fill(int width, int height)
    {
        var texture = new Texture(width, height);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
                texture[x, y] = Sand;
        }

        return texture.Pixels;
    }
}
