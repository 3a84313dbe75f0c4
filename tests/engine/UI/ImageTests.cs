/*
 * Checks the geometry that images and particles produce by reading the vertices of a drawn frame.
 * Show places an image of 400 by 200 units at the bottom left, which is 200 by 100 pixels on
 * screen, and BoundsOf reduces vertices to a rectangle. Positions count upward from the bottom,
 * whereas texture coordinates count downward from the top.
 */
namespace Tidelark.Engine.Tests;

public sealed class ImageTests : UiFixture
{
    /// <summary>
    /// The borders are uneven, 10 at the bottom and 30 at the top, so a flipped slice would show.
    /// </summary>
    private static readonly Sprite Panel = new("panel", new Texture(100, 50)) { Border = new Vector4(20, 10, 20, 30) };

    [Fact]
    public void SlicesKeepTheirBordersTheRightWayUpAndShrinkEvenlyWhenTheyDoNotFit()
    {
        var image = Show(new Image { Sprite = Panel });
        Assert.Equal([0, 5, 85, 100], Drawn().Select(vertex => vertex.Position.Y).Distinct().Order());
        // The top border is 30 units, or 15 pixels, which puts its inner edge at 85. In the
        // texture that edge is 30 of 50 rows down, hence 0.6.
        Assert.Equal(0.6f, Drawn().First(vertex => vertex.Position.Y == 85).Uv.Y, 0.001f);

        // Side borders of 20 + 20 do not fit in 20, so they are halved. The others shrink by the
        // same factor: 5 becomes 2.5 and 15 becomes 7.5.
        image.UiRect.Size = new Vector2(20, 200);
        Assert.Equal([0, 2.5f, 92.5f, 100], Drawn().Select(vertex => vertex.Position.Y).Distinct().Order());
    }

    [Theory]
    [InlineData(FillMethod.Horizontal, 0.25f, 0, 0, 50, 100)]
    [InlineData(FillMethod.Vertical, 0.5f, 0, 0, 200, 50)]
    [InlineData(FillMethod.Radial, 0.25f, 100, 50, 100, 50)]
    [InlineData(FillMethod.Radial, 0.625f, 0, 0, 200, 100)]
    public void AFillCoversItsShareFromItsOrigin(FillMethod method, float amount, float x, float y, float width, float height)
    {
        Show(new Image { Sprite = Panel, Type = ImageType.Filled, FillMethod = method, FillAmount = amount });

        // Counts only triangles whose three corners are visible. Half the cross product gives a
        // triangle's area, which is needed beside the bounds because at 0.625 the bounds already
        // span the full rectangle.
        var solid = Drawn().Chunk(3).Where(triangle => triangle.All(vertex => vertex.Color.A > 0)).ToList();
        var area = solid.Sum(t => MathF.Abs(Vector2.Cross(t[1].Position - t[0].Position, t[2].Position - t[0].Position)) / 2);
        Assert.Equal(amount * 200 * 100, area, 0.1f);
        Assert.Equal(new Rect(x, y, width, height), BoundsOf(solid.SelectMany(triangle => triangle)));
    }

    [Fact]
    public void PreservingTheAspectCentresTheSprite()
    {
        Show(new Image { Sprite = Panel, Type = ImageType.Simple, PreserveAspect = true }).UiRect.Size = new Vector2(400, 400);

        // A 2:1 sprite in a square of 200 pixels is 100 high, leaving 50 below and 50 above.
        Assert.Equal(new Rect(0, 50, 200, 100), BoundsOf(Drawn()));
    }

    [Theory]
    [InlineData(true, 50)]
    [InlineData(false, 150)]
    public void ParticlesAreSizedInLayoutUnitsAndStayBehindOnlyInWorldSpace(bool isWorldSpace, float x)
    {
        var system = new ParticleSystem(_ => new Particle { Size = 40, Lifetime = 9, Color = Color.White })
        {
            Burst = 1,
            IsWorldSpace = isWorldSpace,
        };
        var emitter = Root.Child("Sparks").CenterAt(Anchor.BottomLeft, 0, 0, 100, 100).With(system).With(new ParticleGraphic());
        // The particle must be born before the emitter moves. The move of 200 units is 100 pixels,
        // so a local particle goes from 50 to 150 while a world-space one stays.
        Host.Step();
        emitter.AnchoredPosition += new Vector2(200, 0);

        Assert.Equal(new Rect(x - 10, 40, 20, 20), BoundsOf(Drawn()));
    }

    private Image Show(Image image) => Root.Child("Image").Place(Anchor.BottomLeft, 400, 200).Add(image);
}
