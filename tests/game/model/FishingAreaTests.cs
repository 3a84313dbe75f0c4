/*
 * Checks the trapezoid that bounds the lure, placed away from the world's origin so that mixing up
 * local and world positions would show.
 */
namespace Tidelark.Game.Tests;

public sealed class FishingAreaTests : IDisposable
{
    private static readonly Vector3 Origin = new(100, 0, -50);

    private readonly HeadlessHost _host = new();
    private readonly FishingArea _area = new() { near = new(2, 0, 5), far = new(6, 0, 25) };

    public FishingAreaTests()
    {
        App.Container.Bind(new FishingArea.Settings());
        new SceneObject("Area").Add(App.Container.Inject(_area));
        _area.Transform.Position = Origin;
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// At z 15, halfway from near to far, the half width is halfway from 2 to 6, so x 10 becomes 4.
    /// Going past the near or far edge alone moves z back without a collision.
    /// </summary>
    [Theory]
    [InlineData(10, 15, 4, 15, true)]
    [InlineData(-3, 0, -2, 5, true)]
    [InlineData(0, 40, 0, 25, false)]
    [InlineData(3, 15, 3, 15, false)]
    public void OnlyTheSidesCollide(float x, float z, float insideX, float insideZ, bool collided) =>
        Assert.Equal((Origin + new Vector3(insideX, 1, insideZ), collided), _area.Clamp(Origin + new Vector3(x, 1, z)));

    /// <summary>
    /// Casts are measured from the middle of the near edge at z 5: full power reaches 20 and no
    /// power still 4.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, 25)]
    [InlineData(0, 0, 0, 9)]
    [InlineData(90, 1, 20, 5)]
    public void ACastLandsByItsAimAndPower(float aim, float power, float x, float z) =>
        Assert.Equal(0, Vector3.Distance(Origin + new Vector3(x, 0, z), _area.GetLureArriveWorldPosition(aim, power)), 0.001);
}
