/*
 * Checks the conversion between angles in degrees and rotations, both the direction and order of
 * the turns and the reading back of angles.
 */
namespace Tidelark.Engine.Tests;

public sealed class EulerTests
{
    [Fact]
    public void AnglesAreLeftHandedAndApplyAboutZThenXThenY()
    {
        Near.Equal(Vector3.UnitX, Vector3.Transform(Vector3.UnitZ, Euler.ToRotation(0, 90, 0)));
        Near.Equal(-Vector3.UnitY, Vector3.Transform(Vector3.UnitZ, Euler.ToRotation(90, 0, 0)));
        Near.Equal(Vector3.UnitY, Vector3.Transform(Vector3.UnitX, Euler.ToRotation(0, 0, 90)));

        // Listed as Z, X, Y, because single turns applied in that order must equal one call with
        // all three angles.
        Vector3[] turns = [new(0, 0, 70), new(30, 0, 0), new(0, 50, 0)];
        var point = new Vector3(1, 2, 3);
        var stepwise = turns.Aggregate(point, (turned, angles) => Vector3.Transform(turned, Euler.ToRotation(angles)));
        Near.Equal(stepwise, Vector3.Transform(point, Euler.ToRotation(30, 50, 70)));
    }

    [Theory]
    [InlineData(30, 50, 70)]
    [InlineData(-30, -170, -1)]
    [InlineData(120, 10, 200)]
    [InlineData(90, 40, 15)]
    [InlineData(-90, 40, 15)]
    public void AnglesReadBackAsTheSameRotationAlsoAtThePoles(float x, float y, float z)
    {
        var angles = Euler.FromRotation(Euler.ToRotation(x, y, z));

        // Rotations are compared and not angles, since different angles can give one rotation:
        // 120, 10, 200 is the same as 60, 190, 20.
        Near.Equal(Euler.ToRotation(x, y, z), Euler.ToRotation(angles));
        Assert.All([angles.X, angles.Y, angles.Z], angle => Assert.InRange(angle, 0, 359.999f));
    }
}
