/*
 * Runs scene components on a headless host and checks what a step leaves on their scene objects.
 */
namespace Tidelark.Game.Tests;

public sealed class SceneComponentTests
{
    [Fact]
    public void AGridIsRebuiltOnlyWhenItsSettingsChange()
    {
        using var host = new HeadlessHost();
        var grid = new SceneObject("Grid").Add(new CreateMesh { width = 2, height = 3 });
        var filter = grid.Owner.Require<MeshFilter>();
        host.Step();
        var first = filter.Mesh!;
        // The sizes are half extents: width 2 and height 3 span -2 to 2 and -3 to 3 around the
        // centre.
        Assert.Equal(
            [new(-2, 0, -3), new(2, 0, -3), new(-2, 0, 3), new(2, 0, 3)], first.Vertices.Select(vertex => vertex.Position));
        Assert.Equal([0, 2, 1, 1, 2, 3], first.Indices);

        host.Step();
        Assert.Same(first, filter.Mesh);
        // Three cells a side make 4 x 4 = 16 vertices, and 9 cells of two triangles take 54
        // indices.
        grid.num = 3;
        host.Step();
        Assert.Equal((16, 54), (filter.Mesh!.Vertices.Count, filter.Mesh.Indices.Count));
    }

    [Fact]
    public void AnObliqueCameraClipsAtItsPlane()
    {
        using var host = new HeadlessHost();
        var camera = new SceneObject("Mirror").Add<Camera>();
        camera.Transform.Place(new Vector3(0, -2, 0), new Vector3(-20, 0, 0));
        var oblique = camera.Owner.Add<ObliqueProjection>();
        host.Step();
        Assert.Null(camera.CustomProjection);

        oblique.clipplaneObject = new SceneObject("Water").Transform;
        host.Step();

        var onPlane = Vector4.Transform(new Vector4(1, oblique.clipPlaneOffset, 6, 1), camera.View * camera.Projection);
        // A point on the clip plane divides to a depth of -1, the near end of a -1 to 1 range.
        Assert.Equal(-1, onPlane.Z / onPlane.W, 0.001f);
    }
}
