namespace Tidelark.Game;

/// <summary>
/// Every surface of a species and its place on the skin picture. The mesh and the skin baker both work from it.
/// </summary>
public sealed class FishAnatomy
{
    public const int SkinWidth = 768;

    private const int Rings = 60;

    private readonly List<FishPart> _parts = [];

    public FishAnatomy(FishRecipe recipe)
    {
        Recipe = recipe;
        Body = new FishBody(recipe);
        AddTrunk();
        AddMouth();
        foreach (var line in recipe.Lines)
            AddFeature(line);

        // Fins are see-through, so they are drawn last, and those that lie over the others last of all.
        Parts = [.. _parts.Where(part => !IsFin(part)), .. Of(FishPartKind.MedianFin), .. Of(FishPartKind.PairedFin)];
        SkinHeight = PackTiles();
    }

    public FishRecipe Recipe { get; }

    public FishBody Body { get; }

    public IReadOnlyList<FishPart> Parts { get; }

    public int SkinHeight { get; }

    public static bool IsFin(FishPart part) => part.Kind is FishPartKind.MedianFin or FishPartKind.PairedFin;

    private IEnumerable<FishPart> Of(FishPartKind kind) => _parts.Where(part => part.Kind == kind);

    private void AddFeature(RecipeLine line)
    {
        switch (line.Keyword)
        {
            case "dorsal" or "anal": FinParts.AddRidge(_parts, Body, line); break;
            case "pectoral" or "pelvic": FinParts.AddPair(_parts, Body, line); break;
            case "tail": FinParts.AddTail(_parts, Body, line); break;
            case "limb": LimbParts.AddLimb(_parts, line); break;
            case "spikes": LimbParts.AddSpikes(_parts, Body, line); break;
            case "teeth": LimbParts.AddTeeth(_parts, Body, line); break;
            case "lips": LimbParts.AddLips(_parts, Body, line); break;
            case "eye": AddEye(line); break;
        }
    }

    /// <summary>The trunk is an upper and a lower shell, so that the jaw can part from the skull.</summary>
    private void AddTrunk()
    {
        var line = Recipe["coat"];
        var isFlatfish = line.Has("blind");
        var tile = new SkinTile(Body.Length * 1.15f, Body.Girth);
        var upper = new FishPart(FishPartKind.Trunk, line, tile, (u, v) => OnTrunk(u, v, Body.Point))
        {
            Columns = Rings,
            Rows = Body.HasWings ? 16 : 9,
            To = new Vector2(1, 0.5f),
            Normal = (u, v) => OnTrunk(u, v, Body.Normal),
            InsideOut = true,
            OnLeft = !isFlatfish,
        };
        FishPart[] shells = [upper, upper with { From = new Vector2(0, 0.5f), To = Vector2.One, OnJaw = true }];
        _parts.AddRange(shells);
        if (!isFlatfish)
            return;

        var blindTile = new SkinTile(Body.Length / 2, Body.Girth / 2);
        foreach (var shell in shells)
            _parts.Add(shell with { Tile = blindTile, OnLeft = true, OnRight = false, IsUnderside = true });
    }

    private Vector3 OnTrunk(float u, float v, Func<float, float, Vector3> sample)
    {
        var x = Body.Station(u);
        return sample(x, Body.Angle(x, v));
    }

    /// <summary>The palate and the floor of the mouth: v runs from the rim to the mid-plane.</summary>
    private void AddMouth()
    {
        int first = 0, last = 1;
        while (Body.Station((first + 1f) / Rings) < Body.MouthFront.X)
            first++;
        while (Body.Station((float)last / Rings) < Body.MouthCorner.X)
            last++;

        var tile = new SkinTile(50, 3);
        foreach (var side in (float[])[1, -1])
        {
            Vector3 Surface(float u, float v)
            {
                var x = Body.Station(u);
                var rim = Body.Point(x, Body.SeamAngle(x));
                var vault = 0.4f * (Body.Height(x, side) - rim.Y) * MathF.Sin(v * MathF.PI / 2);
                return new Vector3(rim.X, rim.Y + (u < (last - 0.5f) / Rings ? vault : 0), rim.Z * (1 - v));
            }

            _parts.Add(new FishPart(FishPartKind.Mouth, Recipe["mouth"], tile, Surface)
            {
                Columns = last - first,
                Rows = 3,
                From = new Vector2((float)first / Rings, 0),
                To = new Vector2((float)last / Rings, 1),
                InsideOut = side > 0,
                OnJaw = side < 0,
            });
        }
    }

    /// <summary>
    /// A dome sunk into the head, u around it and v out from the pupil. It sits "at" a level, or on a free point.
    /// </summary>
    private void AddEye(RecipeLine line)
    {
        var at = line.Pair("at");
        var isFree = line.Points.Count > 0;
        var centre = isFree ? line.Points[0].AsVector3() : Body.PointAtLevel(at.X, at.Y);
        var facing = Vector3.Normalize(isFree ? line.Points[1].AsVector3() : Body.Normal(at.X, MathF.Asin(at.Y)));
        var forward = Vector3.Normalize(Vector3.Cross(facing, Vector3.UnitY));
        var up = Vector3.Cross(forward, facing);
        float radius = line.Number("size"), bulge = line.Number("bulge", 0.42f);
        Vector3 Surface(float u, float v)
        {
            var around = MathF.SinCos(u * MathF.Tau);
            var down = MathF.SinCos(0.01f + v * 0.62f * MathF.PI);
            return centre + radius * ((forward * around.Cos + up * around.Sin) * down.Sin + facing * bulge * (down.Cos - 0.15f));
        }

        _parts.Add(new FishPart(FishPartKind.Eye, line, new SkinTile(9, 7), Surface)
        {
            Columns = 18,
            Rows = 7,
            OnLeft = !Recipe["coat"].Has("blind"),
        });
    }

    /// <summary>Lays the tiles out on shelves, tallest first, and returns the height they take.</summary>
    private int PackTiles()
    {
        int left = 0, top = 0, bottom = 0;
        foreach (var tile in _parts.Select(part => part.Tile).Distinct().OrderByDescending(tile => tile.Height))
        {
            var width = tile.Width + 2 * SkinTile.Gutter;
            if (left + width > SkinWidth)
                (left, top) = (0, bottom);
            (tile.Left, tile.Top) = (left + SkinTile.Gutter, top + SkinTile.Gutter);
            left += width;
            bottom = Math.Max(bottom, top + tile.Height + 2 * SkinTile.Gutter);
        }

        return (bottom + 7) / 8 * 8;
    }
}
