using static Tidelark.Desktop.Tests.Stage;

namespace Tidelark.Desktop.Tests;

/// <summary>In these 100 x 100 windows one unit of the world is ten pixels.</summary>
public sealed class RendererTests
{
    [SkippableFact]
    public void RespectsDepthSidesAndEachMaterialsOwnValuesAndSmoothsEdges()
    {
        using var window = new TestWindow(100, 100);
        AddCamera();
        AddSquare(new Vector3(0, 0, -0.1f), Lit(Red));
        AddSquare(Vector3.Zero, new Material("lit") { Queue = RenderQueue.Opaque + 1 }).Transform.LocalScale = new Vector3(2);
        AddSquare(new Vector3(-3.5f, 0, 0), Lit(Green)).Transform.LocalScale = new Vector3(-1, 1, 1);
        AddSquare(new Vector3(3.5f, 0, 0), Lit(Green)).Transform.Rotation = Euler.ToRotation(0, 180, 0);
        AddSquare(new Vector3(0, 3.5f, 0), Lit(Blue)).Transform.Rotation = Euler.ToRotation(0, 0, 20);

        var picture = window.StepAndCapture();

        AssertColor(Red, picture, 50, 50);
        AssertColor(Color.White, picture, 65, 50);
        AssertColor(Green, picture, 15, 50);
        AssertColor(Color.Black, picture, 85, 50);
        Assert.InRange(Count(picture, pixel => pixel is { R: 0, B: > 30 and < 225 }), 30, 120);
    }

    [SkippableFact]
    public void ARenderTextureIsUprightAndTransparentWhereNothingWasDrawnAndCanBeClipped()
    {
        using var window = new TestWindow(100, 100);
        using var target = new RenderTexture(100, 100);
        var camera = AddCamera();
        (camera.Target, camera.Background) = (target, Color.Clear);
        AddSquare(new Vector3(0, 3, 0), Lit(Red));
        var canvas = AddCanvas();
        AddRect(canvas, Vector2.Zero, new Vector2(100)).Add(new Image { Color = Blue });
        var leftHalf = AddRect(canvas, new Vector2(-25, 0), new Vector2(50, 100)).Rect.With(new RectClip());
        AddRect(leftHalf, new Vector2(25, 0), new Vector2(100)).Add(new RawImage { Texture = target });

        var texture = window.StepAndCapture(target);
        var picture = window.StepAndCapture();

        AssertColor(Red, texture, 50, 20);
        AssertColor(Color.Clear, texture, 50, 80);
        AssertColor(Red, picture, 45, 20);
        AssertColor(Blue, picture, 55, 20);
        AssertColor(Blue, picture, 45, 80);

        // A camera that was off for some frames draws into its texture as before when it comes back.
        camera.Enabled = false;
        window.StepAndCapture();
        window.StepAndCapture();
        camera.Enabled = true;
        AssertColor(Red, window.StepAndCapture(target), 50, 20);
    }

    [SkippableFact]
    public void AViewMarkedCoveredKeepsTheColourLeftInItButNotItsDepthWhileItHasASky()
    {
        using var window = new TestWindow(100, 100);
        var camera = AddCamera();
        (camera.IsViewCovered, camera.Background) = (true, Blue);
        var clear = Enumerable.Range(0, 6).Select(_ => new Texture(1, 1) { [0, 0] = Color.Clear });
        RenderSettings.Current.Sky = new Material("probe") { Queue = RenderQueue.Sky, Blend = BlendMode.Alpha }
            .SetKeyword("SKY").Set("_Sky", new Cubemap([.. clear]));
        var square = AddSquare(new Vector3(-2, 0, 0), Lit(Red));
        window.StepAndCapture();

        // Further back, where it overlaps the red square's last place, a green one is still drawn.
        square.Transform.Position = new Vector3(-1, 0, 1);
        square.SharedMaterial = Lit(Green);
        var picture = window.StepAndCapture();
        AssertColor(Red, picture, 25, 50);
        AssertColor(Green, picture, 37, 50);

        RenderSettings.Current.Sky = null;
        picture = window.StepAndCapture();
        AssertColor(Blue, picture, 25, 50);
        AssertColor(Green, picture, 37, 50);
    }

    [SkippableFact]
    public void FollowsChangesToMeshesAndTexturesAlsoAfterTheyWereReleased()
    {
        using var window = new TestWindow(100, 100);
        AddCamera();
        var mesh = AddSquare(Vector3.Zero, Lit(Red)).Mesh!;
        var texture = new Texture(1, 1) { [0, 0] = Green };
        AddRect(AddCanvas(), new Vector2(0, -40), new Vector2(20)).Add(new RawImage { Texture = texture });
        AssertColor(Green, window.StepAndCapture(), 50, 90);

        texture[0, 0] = Blue;
        texture.MarkChanged();
        for (var i = 0; i < mesh.Vertices.Count; i++)
            mesh.Vertices[i] = mesh.Vertices[i] with { Position = mesh.Vertices[i].Position + 3 * Vector3.UnitX };
        mesh.MarkChanged();

        for (var round = 0; round < 2; round++)
        {
            var picture = window.StepAndCapture();
            AssertColor(Blue, picture, 50, 90);
            AssertColor(Red, picture, 80, 50);
            mesh.Dispose();
            texture.Dispose();
        }
    }

    [SkippableFact]
    public void ATextureChangedByAreaSendsThatAreaAndAWholeChangeSendsEverything()
    {
        using var window = new TestWindow(100, 100);
        AddCamera();
        var texture = new Texture(4, 4) { HasMipmaps = false };
        Paint(texture, 0, 0, 4, 4, Green);
        AddRect(AddCanvas(), Vector2.Zero, new Vector2(100)).Add(new RawImage { Texture = texture });
        AssertColor(Green, window.StepAndCapture(), 50, 50);

        // Two areas before the next frame, one of them inside the other's row: both arrive, and the rest stays.
        Paint(texture, 2, 0, 2, 1, Blue);
        texture.MarkChanged(2, 0, 2, 1);
        Paint(texture, 0, 3, 1, 1, Red);
        texture.MarkChanged(0, 3, 1, 1);
        var picture = window.StepAndCapture();
        AssertColor(Blue, picture, 87, 12);
        AssertColor(Red, picture, 12, 87);
        AssertColor(Green, picture, 12, 12);
        AssertColor(Green, picture, 87, 87);

        // A change that is not marked by area, after one that is, replaces the whole picture.
        Paint(texture, 0, 0, 1, 1, Blue);
        texture.MarkChanged(0, 0, 1, 1);
        Paint(texture, 3, 3, 1, 1, Blue);
        texture.MarkChanged();
        picture = window.StepAndCapture();
        AssertColor(Blue, picture, 12, 12);
        AssertColor(Blue, picture, 87, 87);

        static void Paint(Texture texture, int left, int top, int width, int height, Color color)
        {
            for (var y = top; y < top + height; y++)
            {
                for (var x = left; x < left + width; x++)
                    texture[x, y] = color;
            }
        }
    }

    [SkippableFact]
    public void APictureThatCanBeReadAgainLetsItsPixelsGoOnceSentAndIsDrawnTheSameWhenSentAgain()
    {
        using var window = new TestWindow(100, 100);
        AddCamera();
        var reads = 0;
        var texture = new Texture(1, 1, GreenPixel(), () =>
        {
            reads++;
            return GreenPixel();
        });
        var edited = new Texture(1, 1, GreenPixel(), GreenPixel);
        var canvas = AddCanvas();
        AddRect(canvas, new Vector2(-25, 0), new Vector2(50, 100)).Add(new RawImage { Texture = texture });
        AddRect(canvas, new Vector2(25, 0), new Vector2(50, 100)).Add(new RawImage { Texture = edited });
        AssertColor(Green, window.StepAndCapture(), 25, 50);
        Assert.False(texture.HoldsPixels);

        // A changed picture is not what its source holds, so it keeps its pixels.
        edited[0, 0] = Blue;
        edited.MarkChanged();

        // The renderer's copy is gone, as with a new window: the pixels are read again and drawn as before.
        texture.Dispose();
        var picture = window.StepAndCapture();
        AssertColor(Green, picture, 25, 50);
        AssertColor(Blue, picture, 75, 50);
        Assert.Equal(1, reads);
        Assert.True(edited.HoldsPixels);

        static byte[] GreenPixel() => new Texture(1, 1) { [0, 0] = Green }.Pixels;
    }

    [SkippableFact]
    public void ShadersGetKeywordsBonesAndCubeMapsAndABrokenOneIsReportedOnce()
    {
        using var window = new TestWindow(100, 100);
        AddCamera();
        var faces = Enumerable.Range(0, 6).Select(face => new Texture(1, 1) { [0, 0] = face == 4 ? Blue : Green });
        RenderSettings.Current.Sky =
            new Material("probe") { Queue = RenderQueue.Sky }.SetKeyword("SKY").Set("_Sky", new Cubemap([.. faces]));
        var bone = new SceneObject("Bone").Transform;
        AddSquare(Vector3.Zero, new Material("probe").Set("_Colors[1]", Red)).BindBones(bone);
        bone.Position = new Vector3(0, 3, 0);
        AddSquare(Vector3.Zero, new Material("probe").SetKeyword("BROKEN"));

        window.StepAndCapture();
        var picture = window.StepAndCapture();

        AssertColor(Red, picture, 50, 20);
        AssertColor(Blue, picture, 50, 50);
        Assert.Contains("probe.frag", Assert.Single(window.Errors).Message);
        window.Errors.Clear();
    }

    [SkippableFact]
    public void APanelsOpaqueMiddleComesOutAsIfItWereBlendedAtEverySize()
    {
        using var window = new TestWindow(200, 200);
        var canvas = AddCanvas();
        var stripes = new Texture(200, 200) { HasMipmaps = false };
        for (var i = 0; i < 200 * 200; i++)
            stripes[i % 200, i / 200] = new Color32((byte)(i % 200 * 5), (byte)(i / 200 * 3), (byte)(i % 7 * 36), 255);
        AddRect(canvas, Vector2.Zero, new Vector2(200)).Add(new RawImage { Texture = stripes });

        // Clear within 32 texels of the edges, half clear for 4 more, and opaque in the 64 in the middle, of which the
        // sliced panel's middle is the 32 past its borders of 48. Drawn at full size a pixel spans a texel; at a
        // sixteenth, sixteen, so that its largest level's 32 nearest texels all colour the middle.
        var picture = Pictures.Framed(128, 128, clear: 32, halfClear: 4);
        var sprite = new Sprite("panel", picture) { Border = new Vector4(48) };
        var panels = new List<Image>();
        // The smallest are laid at fifths of a pixel apart, so that their few pixels read the middle's texels at every offset.
        var smallest = Enumerable.Range(0, 5).Select(i => (0.0625f, -90 + i * 12.2f, -80f));
        foreach (var (scale, x, y) in new[] { (1f, -30f, 30f), (0.5f, 55f, 55f), (0.25f, 55f, -20f) }.Concat(smallest))
        {
            var panel = AddRect(canvas, new Vector2(x, y), new Vector2(128));
            panel.Transform.LocalScale = new Vector3(scale, scale, 1);
            panels.Add(panel.Add(new Image { Sprite = sprite }));
        }

        var drawn = window.StepAndCapture();

        // A material of its own, even with the same shader, is blended everywhere.
        foreach (var panel in panels)
            panel.Material = new Material("overlay");
        var blended = window.StepAndCapture();

        Assert.Equal(blended.Pixels, drawn.Pixels);
    }

    [Theory]
    [InlineData(2, new uint[] { 0x006400C8, 0x6464C800 }, 0x32646464u)]
    [InlineData(3, new uint[] { 0, 0x11223344, 0 }, 0x11223344u)]
    public void AMipmapIsTakenFromTheMiddleOfItsPixelsInAllFourChannels(int width, uint[] row, uint expected)
    {
        Mipmaps.Halve(row, width, 1, row);

        Assert.Equal(expected, row[0]);
    }

    private static Material Lit(Color color) => new Material("lit").Set("_Color", color);
}
