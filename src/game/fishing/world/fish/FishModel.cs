namespace Tidelark.Game;

/// <summary>
/// A species' mesh and material, shared by its instances. The model is centred, heads toward +Z and is one unit long, or
/// shorter where it is so tall or wide that it would not otherwise fit the same frame as the rest.
/// </summary>
public sealed class FishModel : IDisposable
{
    /// <summary>The spine's bones come first, from the head back; the jaw follows them.</summary>
    public const int SpineBones = 12;

    /// <summary>
    /// The height on screen, in pixels, of the sphere round a fish below which it is drawn coarse: through a fight, leaps
    /// included, but not where a landing ends, on a card or in the book.
    /// </summary>
    public const float CoarseBelowPixels = 300;

    public const string SpecialKeyword = "_USEMATCAP_ON";
    public const string DimKeyword = "_USEDIM_ON";

    private readonly FishAnatomy _anatomy;
    private readonly Texture _skin;
    private readonly Vector3 _centre;
    private readonly float _scale;
    private readonly float _neck;
    private readonly float _boneLength;
    private readonly float _halfSpan;

    public FishModel(FishRecipe recipe)
    {
        _anatomy = new FishAnatomy(recipe);
        var grids = _anatomy.Parts.Select(part => new PartGrid(part)).ToList();
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var grid in grids)
            (min, max) = (Vector3.Min(min, grid.Min), Vector3.Max(max, grid.Max));

        var size = (max - min) with { Z = 2 * max.Z };
        _centre = new Vector3((min.X + max.X) / 2, (min.Y + max.Y) / 2, 0);
        _scale = 1 / MathF.Max(size.X, MathF.Max(1.3f * size.Y, 1.15f * size.Z));
        _neck = Body.MouthCorner.X + MathF.Max(Body.HalfDepth(Body.MouthCorner.X), 5);
        _boneLength = (max.X - _neck) / (SpineBones - 1);
        _halfSpan = max.Z;

        Mesh = Build(recipe.Name, grids);
        CoarseMesh = Build(recipe.Name + " (coarse)", [.. _anatomy.Parts.Select(part => new PartGrid(Coarser(part)))]);

        _skin = ContentFiles.ReadTexture(FishRecipe.SkinPath(recipe.Name), premultiply: false);
        _skin.BlendsMipmaps = false;
        Material = new Material("fish") { Blend = BlendMode.Alpha, Queue = WorldMaterials.InWaterQueue }
            .Set("_Skin", _skin)
            .Set("_Shine", recipe["coat"].Number("shine"));
    }

    public FishRecipe Recipe => _anatomy.Recipe;

    public FishBody Body => _anatomy.Body;

    public Mesh Mesh { get; }

    /// <summary>
    /// The same surfaces sampled half as finely each way, for a fish that is small on screen: it has under a third of the
    /// triangles, and at that size looks no different.
    /// </summary>
    public Mesh CoarseMesh { get; }

    public Material Material { get; }

    public Vector3 ToModel(Vector3 inRecipe) => Turn(inRecipe - _centre) * _scale;

    public Vector3 SpinePosition(int bone) => ToModel(new Vector3(_neck + bone * _boneLength, 0, 0));

    public void Dispose()
    {
        Mesh.Dispose();
        CoarseMesh.Dispose();
        _skin.Dispose();
    }

    private static Vector3 Turn(Vector3 inRecipe) => new(inRecipe.Z, inRecipe.Y, -inRecipe.X);

    /// <summary>Half the columns and rows, keeping at least three rows round a tube or across a sheet that has them.</summary>
    private static FishPart Coarser(FishPart part) =>
        part with { Columns = (part.Columns + 1) / 2, Rows = Math.Max((part.Rows + 1) / 2, Math.Min(part.Rows, 3)) };

    private Mesh Build(string name, List<PartGrid> grids)
    {
        var mesh = new Mesh(name);
        mesh.Vertices.Capacity = 2 * grids.Sum(grid => grid.Points.Length);
        mesh.Indices.Capacity = 6 * mesh.Vertices.Capacity;
        foreach (var grid in grids)
        {
            if (grid.Part.OnRight)
                AddSheet(mesh, grid, 1);
            if (grid.Part.OnLeft)
                AddSheet(mesh, grid, -1);
        }

        return mesh;
    }

    private void AddSheet(Mesh mesh, PartGrid grid, float side)
    {
        var part = grid.Part;
        var mirror = new Vector3(1, 1, side);
        var tileCorner = new Vector2(part.Tile.Left, part.Tile.Top);
        var tileSize = new Vector2(part.Tile.Width, part.Tile.Height);
        var skinSize = new Vector2(FishAnatomy.SkinWidth, _anatomy.SkinHeight);
        var finish = Finish(part);
        var first = mesh.Vertices.Count;
        for (var i = 0; i < grid.Points.Length; i++)
        {
            var (position, normal, uv) = grid.Points[i];
            var flutter = Math.Min(part.Flutter * uv.Y * uv.Y * _scale * 10, 1);
            mesh.Add(new Vertex(
                ToModel(position * mirror),
                Turn(normal * mirror),
                (tileCorner + uv * tileSize) / skinSize,
                finish with { R = (byte)(flutter * 255) },
                Binding(part, position, uv.Y)));
        }

        var stride = part.Rows + 1;
        var (next, across) = part.InsideOut == side < 0 ? (stride, 1) : (1, stride);
        for (var column = 0; column < part.Columns; column++)
        {
            for (var corner = first + column * stride; corner < first + column * stride + part.Rows; corner++)
                mesh.AddQuad(corner, corner + next, corner + next + across, corner + across);
        }
    }

    /// <summary>
    /// The shader reads how silvery a surface is from green, whether it is plated in gold from blue, and glow from alpha.
    /// </summary>
    private static Color32 Finish(FishPart part) => part.Kind switch
    {
        _ when part.Line.Has("glow") => new Color32(0, 0, 0, 255),
        FishPartKind.Trunk => new Color32(0, 255, 255, 0),
        FishPartKind.Eye => new Color32(0, 0, 0, 70),
        FishPartKind.Mouth => new Color32(0, 0, 110, 40),
        _ => new Color32(0, 70, 255, 0),
    };

    /// <summary>Two bones, the weight of the second, and how far the vertex rises with a beat of the wings.</summary>
    private Vector4 Binding(FishPart part, Vector3 position, float v)
    {
        var outward = position.Z / _halfSpan;
        var beat = Body.HasWings ? 0.2f * _halfSpan * _scale * outward * outward : 0;
        if (part.OnJaw)
        {
            // The throat stretches with the jaw, the more so the further it is from the seam along the flank.
            var corner = Body.MouthCorner.X;
            var throat = part.Kind == FishPartKind.Trunk ? (2 * v - 1) * (_neck - corner) : 0;
            var weight = ProfileCurve.Ramp(corner + throat, float.Lerp(corner, Body.MouthFront.X, 0.4f), position.X);
            if (weight > 0)
                return new Vector4(0, SpineBones, weight, beat);
        }

        var along = Math.Clamp((position.X - _neck) / _boneLength, 0, SpineBones - 1.001f);
        var bone = MathF.Floor(along);
        return new Vector4(bone, bone + 1, along - bone, beat);
    }
}
