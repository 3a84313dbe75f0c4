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
