/*
 * Checks what a drawn frame holds: which shapes each camera's pass contains, in what order, and
 * with which mesh, material, bones and lighting, as well as the camera's projections and the
 * geometry of lines. Shape builds a small named mesh in front of the camera that the constructor
 * attaches. Host.Host.Draw then returns the passes, and Drawn reduces a single pass to its mesh
 * names.
 */
namespace Tidelark.Engine.Tests;

public sealed class DrawListTests : HostedTest
{
    private readonly Material _solid = new("lit");
    private readonly Material _glass = Material.Transparent("lit");
    private readonly Camera _camera;

    public DrawListTests() => _camera = Attach(new Camera());

    [Fact]
    public void SolidsAreDrawnNearToFarThenTheSkyThenGlassFarToNear()
    {
        RenderSettings.Current.Sky = new Material("sky") { Queue = RenderQueue.Sky };
        // Added out of order, so that sorting has work to do: solids at 9 and 3 come out as 3, 9,
        // and glass at 2 and 8 as 8, 2.
        Shape("nearGlass", _glass, z: 2);
        Shape("far", _solid, z: 9);
        Shape("farGlass", _glass, z: 8);
        Shape("near", _solid, z: 3);

        Assert.Equal(["near", "far", "Sky", "farGlass", "nearGlass"], Drawn());
    }

    [Fact]
    public void ThingsAtTheSameDistanceKeepTheirOrder()
    {
        // Forty, because .NET's own sort handles up to 16 items by insertion, which keeps ties in
        // order and would prove nothing. ToList creates the shapes before the frame is drawn.
        var names = Enumerable.Range(0, 40).Select(index => Shape($"{index}", _glass).Mesh!.Name).ToList();

        Assert.Equal(names, Drawn());
    }

    [Fact]
    public void OnlyWhatIsLiveOnASeenLayerAndInViewIsDrawn()
    {
        Shape("disabled", _solid).Enabled = false;
        Shape("otherLayer", _solid).Owner.Layer = "Preview";
        Shape("destroyed", _solid).Owner.Destroy();
        Shape("behind", _solid, z: -5);
        Shape("aside", _solid).Transform.Translate(new Vector3(6, 0, 0));
        // Its centre is as far aside as that of the shape before, but a scale of -8 stretches it
        // from x = -2 to 14, into view. The negative sign must not turn its bounds inside out.
        var large = Shape("reachingIn", _solid).Transform;
        (large.Position, large.LocalScale) = (new Vector3(6, 0, 5), new Vector3(-8, 1, 1));
        // Destruction is carried out at the end of a frame, so one has to pass.
        Host.Step();

        Assert.Equal(["reachingIn"], Drawn());
    }

    [Fact]
    public void TexturesAreDrawnBeforeTheWindowThatMayShowThem()
    {
        var preview = Attach(new Camera { Target = new RenderTexture(64, 32), Lighting = new RenderSettings() });
        Attach(new Camera { IsScreenSpace = true });

        // The preview comes first although it was attached after the main camera, and the camera
        // in screen space gets no pass.
        Assert.Equal(
            [(preview, preview.Lighting!), (_camera, RenderSettings.Current)],
            Host.Host.Draw().Passes.Select(pass => (pass.Camera, pass.Lighting)));
    }

    [Fact]
    public void AKeywordOnOneRenderersMaterialLeavesTheSharedOneAlone()
    {
        // Set changes the shared material itself and returns it.
        var special = Shape("special", _solid.Set("uGloss", 1));
        // Reading Material gives the renderer its own copy, which SharedMaterial then returns. The
        // keywords come out sorted, whatever order they were set in.
        special.Material.SetKeyword("B").SetKeyword("A");
        special.Material.Set("uGloss", 2);

        Assert.Equal(("lit A B", 2f), (special.SharedMaterial!.Variant, special.SharedMaterial.GetFloat("uGloss")));
        Assert.Equal(("lit", 1f), (_solid.Variant, _solid.GetFloat("uGloss")));
    }

    [Fact]
    public void BonesBendAMeshAboutThePoseItWasBoundIn()
    {
        var fish = Shape("fish", _solid);
        var tail = fish.Owner.AddChild("Tail").Transform.Place(Vector3.UnitX);
        fish.BindBones(tail);
        fish.Transform.Place(new Vector3(3, 4, 5), new Vector3(0, 60, 0));
        tail.Rotate(new Vector3(0, 0, 90));

        var bone = Host.Host.Draw().Passes[0].Items[0].Bones![0];
        // The point lies one unit beyond the tail's pivot at x = 1. A quarter turn about Z swings
        // that unit upwards, giving (1, 1, 0). The fish's own place and turn must cancel out.
        Near.Equal(new Vector3(1, 1, 0), Vector3.Transform(new Vector3(2, 0, 0), bone));
    }

    [Fact]
    public void EachCameraDrawsTheCoarseMeshWhereItSeesTheShapeSmallAndAViewIsCoveredOnlyWithItsSky()
    {
        // The shape's bounds are about two units across: 330 pixels high at five units in front of this lens, in 960.
        var shape = Shape("full", _solid);
        shape.CoarseMesh = new Mesh("coarse");
        shape.CoarseMesh.AddTriangle(0, 0, 0);
        shape.CoarseBelowPixels = 300;
        _camera.IsViewCovered = true;
        var preview = Attach(new Camera { Target = new RenderTexture(64, 32), Lighting = new RenderSettings() });

        // The preview is 32 pixels high, so the shape covers about 11 there and is coarse, while
        // the window's 330 stay above the limit of 300. Without a sky the view does not count as
        // covered.
        Assert.Equal([(["coarse"], false), (["full"], false)], Passes());

        // Twice as far away the shape is about 165 pixels high, now below the limit in the window
        // too.
        shape.Transform.Position = new Vector3(0, 0, 10);
        RenderSettings.Current.Sky = new Material("sky") { Queue = RenderQueue.Sky };
        preview.Enabled = false;
        Assert.Equal([(["coarse", "Sky"], true)], Passes());

        IEnumerable<(string[] Drawn, bool IsViewCovered)> Passes() => Host.Host.Draw().Passes
            .Select(pass => (pass.Items.Select(item => item.Mesh.Name).ToArray(), pass.IsViewCovered));
    }

    [Fact]
    public void ScreenPointsGrowRightAndUpAndConvertBack()
    {
        _camera.FieldOfView = 90;
        _camera.Transform.Place(new Vector3(1, 2, 3), new Vector3(0, 90, 0));
        var world = new Vector3(11, 7, 0.5f);

        // The camera looks along X, so the point is 10 deep, 2.5 to the right and 5 up. At 90
        // degrees, 480 pixels span 10 units there, or 48 a unit: 270 + 120 = 390 and 480 + 240 =
        // 720.
        Near.Equal(new Vector3(390, 720, 10), _camera.WorldToScreen(world), 0.01f);
        Near.Equal(world, _camera.ScreenToWorld(new Vector3(390, 720, 10)));
    }

    [Fact]
    public void AnObliqueProjectionClipsAtItsPlane()
    {
        var projection = _camera.CalculateObliqueMatrix(new Vector4(0, 0.6f, 0.8f, -4));

        // The first point lies on the plane, as 0.8 * 5 - 4 = 0, and gets the near depth of -1.
        // One unit up is 0.6 inside, and one down is 0.6 outside.
        Assert.Equal(-1, Depth(new Vector3(1, 0, 5)), 1e-4f);
        Assert.InRange(Depth(new Vector3(0, 1, 5)), -0.99f, 1);
        Assert.True(Depth(new Vector3(0, -1, 5)) < -1);

        float Depth(Vector3 point) => Vector4.Transform(point, projection) is var clip ? clip.Z / clip.W : 0;
    }

    [Fact]
    public void ALineFacesTheCameraAndNeverThinsOutOfSightOrBreaksOnARepeatedPoint()
    {
        var line = Attach(new LineRenderer { SharedMaterial = _glass, Width = 0.2f });
        // Each point gives two vertices, so 2 and 3 belong to the repeated point and 6 and 7 to
        // the last. The repeated point has no direction to the one before it, which could yield
        // NaN.
        line.SetPositions([new(0, 0, 1), new(0, 0, 1), new(1, 0, 1), new(900, 0, 900)]);
        var vertices = Host.Host.Draw().Passes[0].Items[0].Mesh.Vertices;

        Assert.All(vertices, vertex => Assert.True(float.IsFinite(vertex.Position.Length())));
        Near.Equal(new Vector3(0, 0.2f, 0), Vector3.Abs(vertices[3].Position - vertices[2].Position));
        // At a depth of 900 a width of 0.2 would be a fraction of a pixel, so the line must have
        // been widened.
        Assert.True(Vector3.Distance(vertices[6].Position, vertices[7].Position) > 2);
    }

    /// <summary>
    /// A flat triangle two units wide, whose mesh carries the name that Drawn reports.
    /// </summary>
    private static MeshRenderer Shape(string name, Material material, float z = 5)
    {
        var mesh = new Mesh(name);
        mesh.AddTriangle(Corner(-1, 0), Corner(0, 0.1f), Corner(1, 0));
        var renderer = Attach(new MeshRenderer(mesh, material));
        renderer.Transform.Position = new Vector3(0, 0, z);
        return renderer;

        int Corner(float x, float y) => mesh.Add(new Vertex(new Vector3(x, y, 0), default, default, Color32.White));
    }

    /// <summary>
    /// Single throws unless exactly one camera has a pass.
    /// </summary>
    private IEnumerable<string> Drawn() => Host.Host.Draw().Passes.Single().Items.Select(item => item.Mesh.Name);
}
