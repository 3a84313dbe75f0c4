/*
 * Checks what the overlay knows about opacity and scale: which commands a full page hides, which
 * can be drawn without blending, how strongly a picture is squeezed, and whether part of a texture
 * is opaque. Some tests draw a canvas through the host, and others fill an OverlayBatch by hand,
 * where Use sets the texture and material for the quads that follow. In these cases a single clear
 * pixel or slightly faded corner is enough to lose opacity.
 */
namespace Tidelark.Engine.Tests;

public sealed class OverlayBatchTests : UiFixture
{
    /// <summary>
    /// Shared by the tests, so it must not be written to. Clear therefore changes a new texture.
    /// </summary>
    private static readonly Texture Painting = Filled(new Color32(40, 90, 120, 255));

    [Theory]
    [InlineData("opaque over the window", true)]
    [InlineData("in plain colour", true)]
    [InlineData("a hair short of the edges", true)]
    [InlineData("fading in", false)]
    [InlineData("with a clear pixel", false)]
    [InlineData("a pixel short of the top", false)]
    [InlineData("clipped inside the window", false)]
    [InlineData("with a shader of its own", false)]
    public void WhatLiesUnderAPageThatHidesTheWholeWindowIsNotDrawn(string page, bool hidesTheLobby)
    {
        // The canvas has two units to the window's pixel.
        Box(Root, "Lobby", width: 400, height: 120);
        // Four units are two pixels, so the clipped page leaves a rim of the lobby in sight.
        var frame = Root.Child("Page").Stretch(page == "clipped inside the window" ? 4 : 0).With(new RectClip());
        frame.Add(new CanvasGroup { Alpha = page == "fading in" ? 0.98f : 1 });
        // Reaches 40 units past each edge, so the window is covered with room to spare unless a
        // case below pulls the painting in.
        var painting = frame.Child("Painting").Stretch(-40);
        // Far less than a pixel, so this gap must not count as one.
        if (page == "a hair short of the edges")
            painting.Stretch(0.0001f);
        // Two units make one pixel, a real gap through which the lobby shows.
        if (page == "a pixel short of the top")
            painting.Stretch(-40, 2, -40, -40);
        painting.Add(new Image
        {
            Sprite = page == "in plain colour" ? null : new Sprite("painting", page == "with a clear pixel" ? Clear() : Painting),
            Material = page == "with a shader of its own" ? new Material("overlay_blur") : null,
        });
        // Has a texture of its own and so becomes a third command, above the painting and needed
        // in every case.
        frame.Child("Title").Place(Anchor.Center, 600, 100).Add(new Image { Sprite = new Sprite("title", new Texture(8, 8)) });

        var overlay = Host.Host.Draw().Overlay;

        Assert.Equal(3, overlay.Commands.Count);
        // FirstShown gives the index of the first command worth drawing: 1 passes over the lobby,
        // and 0 keeps everything.
        Assert.Equal(hidesTheLobby ? 1 : 0, overlay.FirstShown(new Vector2(540, 960)));
    }

    [Theory]
    [InlineData("an opaque picture", true)]
    [InlineData("plain colour", true)]
    [InlineData("a picture with a clear pixel", false)]
    [InlineData("a corner a shade under full alpha", false)]
    [InlineData("a shader of its own", false)]
    [InlineData("a picture drawn by a camera", false)]
    public void OnlyWhatComesOutOpaqueEverywhereIsDrawnWithoutBlending(string drawn, bool isOpaque)
    {
        var overlay = new OverlayBatch();
        Texture? texture = drawn switch
        {
            "plain colour" => null,
            "a picture with a clear pixel" => Clear(),
            "a picture drawn by a camera" => new RenderTexture(4, 4),
            _ => Painting,
        };
        overlay.Use(texture, drawn == "a shader of its own" ? new Material("overlay_blur") : null);
        var white = new Color32(255, 255, 255, 255);
        // One corner at 254 of 255 is already enough to need blending.
        var corner = drawn == "a corner a shade under full alpha" ? white with { A = 254 } : white;
        overlay.AddQuad(new(new(0, 0), new(0, 0), white), new(new(9, 0), new(1, 0), white), new(new(9, 9), new(1, 1), corner),
            new(new(0, 9), new(0, 1), white));

        Assert.Equal(isOpaque, overlay.IsOpaque(overlay.Commands[0]));
    }

    /// <summary>
    /// The picture is 16 texels wide and high. Drawn 64 by 4 it has 0.25 texels a pixel one way and
    /// 4 the other, and the larger counts.
    /// </summary>
    [Theory]
    [InlineData(16, 16, 0, 1)]
    [InlineData(8, 8, 0, 2)]
    [InlineData(64, 4, 0, 4)] // stretched along one side and squeezed along the other
    [InlineData(8, 8, 45, 2)]
    [InlineData(32, 32, 30, 0.5)]
    public void APicturesTexelsAPixelAreThoseOfItsMostSqueezedSide(float width, float height, float degrees, float expected)
    {
        var overlay = new OverlayBatch();
        overlay.Use(new Texture(16, 16));
        var turn = Matrix3x2.CreateRotation(degrees * MathF.PI / 180, new Vector2(50, 50));
        // Turns the quad about its first corner, which leaves the lengths of its sides and so the
        // expected figure unchanged.
        OverlayVertex Corner(float x, float y) =>
            new(Vector2.Transform(new Vector2(50 + x * width, 50 + y * height), turn), new(x, y), default);
        overlay.AddQuad(Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1));
        overlay.Use(null);
        overlay.AddQuad(Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1));

        Assert.Equal(expected, overlay.TexelsPerPixel(overlay.Commands[0]), 3);
        // Without a texture there are no texels to count, hence 0.
        Assert.Equal(0, overlay.TexelsPerPixel(overlay.Commands[1]));
    }

    [Theory]
    [InlineData("a panel", 2)]
    [InlineData("a panel read from far down its mipmaps", 0)]
    [InlineData("a faded panel", 0)]
    [InlineData("a repeating picture", 0)]
    public void APanelsMiddleIsOpaqueWhereNothingClearIsWithinReach(string drawn, int opaqueTriangles)
    {
        // Clear within 32 texels of the edges and half clear for 4 more; the borders take 48, so the middle is 32 across.
        var picture = Pictures.Framed(128, 128, clear: 32, halfClear: 4);
        picture.Repeats = drawn == "a repeating picture";
        Root.Child("Panel").Place(Anchor.Center, 400, 400).Add(new Image
        {
            Sprite = new Sprite("panel", picture) { Border = new Vector4(48) },
            Color = drawn == "a faded panel" ? new Color(1, 1, 1, 0.9f) : Color.White,
        });
        var overlay = Host.Host.Draw().Overlay;
        var command = Assert.Single(overlay.Commands);

        // The reach of a read one level down from the largest, and of one four levels down.
        var reach = drawn == "a panel read from far down its mipmaps" ? 40 : 5;
        // The borders cut the panel into nine cells of two triangles each, and only the middle
        // cell's two can be opaque.
        Assert.Equal(18, command.Count / 3);
        Assert.Equal(opaqueTriangles, Enumerable.Range(0, 18).Count(triangle => overlay.IsOpaque(command, triangle, reach)));
    }

    [Fact]
    public void APicturesOpacityIsKnownWithoutReadingItAgainAndFollowsItsChanges()
    {
        // Counts how often either source is asked for its pixels.
        var reads = 0;
        var texture = new Texture(2, 2, Filled(new Color32(1, 2, 3, 255)).Pixels, () => { reads++; return Painting.Pixels; });

        var framed = new Texture(32, 32, Pictures.Framed(32, 32, 8).Pixels, () =>
        {
            reads++;
            return Pictures.Framed(32, 32, 8).Pixels;
        });

        // With the pixels let go, the answers below must come from what was noted earlier, or the
        // count of reads would rise.
        Assert.True(texture.ReleasePixels());
        Assert.True(framed.ReleasePixels());
        Assert.True(texture.IsOpaque);
        Assert.True(framed.IsOpaqueWithin(new PixelArea(8, 8, 24, 24)));
        // Column 7 is still part of the clear frame, which is 8 wide, so moving the left edge by
        // one pixel changes the answer.
        Assert.False(framed.IsOpaqueWithin(new PixelArea(7, 8, 24, 24)));
        Assert.Equal(0, reads);

        // Writing a pixel must also bring the noted opacity up to date, both for the whole picture
        // and for an area.
        texture[1, 0] = new Color32(0, 0, 0, 128);
        framed[12, 20] = default;
        Assert.False(texture.IsOpaque);
        Assert.False(framed.IsOpaqueWithin(new PixelArea(8, 8, 24, 24)));
        // A render texture never counts as opaque here, whether asked as a whole or for an area.
        Assert.False(new RenderTexture(4, 4).IsOpaque);
        Assert.False(new RenderTexture(16, 16).IsOpaqueWithin(new PixelArea(0, 0, 8, 8)));
    }

    private static Texture Filled(Color32 colour)
    {
        var texture = new Texture(2, 2);
        for (var y = 0; y < 2; y++)
        {
            for (var x = 0; x < 2; x++)
                texture[x, y] = colour;
        }

        return texture;
    }

    /// <summary>
    /// One pixel of the four is fully clear, the least that should make a picture count as not
    /// opaque.
    /// </summary>
    private static Texture Clear()
    {
        var texture = Filled(new Color32(40, 90, 120, 255));
        texture[0, 1] = default;
        return texture;
    }
}
