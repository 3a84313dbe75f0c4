/*
 * Turns recipe lines into round fish parts, each swept by Tube, which lays a circle around a
 * centre curve. Limbs follow the line's own points, spikes stand on the body's surface, and teeth
 * and lips follow Rim, the mouth's edge. The methods append to the caller's list, and the points
 * of a surface are worked out when the part is sampled.
 */
namespace Tidelark.Game;

/// <summary>Builds whatever is round in section (barbels, lures, lips, spines, teeth): u runs along it and v around.</summary>
internal static class LimbParts
{
    /// <summary>A tube through points of "x,y,z,radius". One that leaves the mid-plane grows on both sides.</summary>
    public static void AddLimb(List<FishPart> parts, RecipeLine line)
    {
        // At least two points are needed, as each is placed at its index divided by this: of five
        // points, the third lies at t = 0.5 however far apart they are.
        var last = line.Points.Count - 1f;
        var curves = new ProfileCurve[4];
        for (var axis = 0; axis < 4; axis++)
            curves[axis] = new ProfileCurve(line.Points, (point, i) => new Vector2(i / last, point[axis]));
        var span = (line.Points[^1] - line.Points[0]).AsVector3().Length();
        var surface = Tube(t => new Vector3(curves[0][t], curves[1][t], curves[2][t]), t => curves[3][t], line.Number("flat", 1));
        var girth = line.Points.Max(point => point.W);
        parts.Add(new FishPart(FishPartKind.Limb, line, new SkinTile(span, 4 * girth), surface)
        {
            Columns = 4 * (int)last,
            Rows = girth > 1 ? 14 : 6,
            OnLeft = line.Points.Any(point => point.Z != 0),
        });
    }

    /// <summary>Rows of cones standing on the skin: a porcupine's spines, a sturgeon's plates, the teeth of a saw.</summary>
    public static void AddSpikes(List<FishPart> parts, FishBody body, RecipeLine line)
    {
        // Levels are sines of the angle round the body, so they must lie within -1..1: 0.5 means
        // 30 degrees.
        Vector2 range = line.Pair("x"), levels = line.Pair("level"), size = line.Pair("size");
        int count = (int)line.Number("count", 1), rows = (int)line.Number("rows", 1);
        var tile = new SkinTile(0, 0);
        for (var row = 0; row < rows; row++)
        {
            var angle = float.Lerp(MathF.Asin(levels.X), MathF.Asin(levels.Y), rows > 1 ? row / (rows - 1f) : 0);
            for (var i = 0; i < count; i++)
            {
                // Odd rows move half a step along, so four spikes over 0..8 stand at 0, 2, 4, 6
                // and then at 1, 3, 5, 7.
                var x = float.Lerp(range.X, range.Y, (i + 0.5f * (row % 2)) / count);
                var normal = body.Normal(x, angle);
                var scale = size * (line.Has("even") ? 1 : float.Lerp(0.45f, 1, body.HalfDepth(x) / body.MaxHalfDepth));
                // Sinking the base by 0.3 of its radius keeps its rim from standing clear of a
                // curved skin.
                var root = body.Point(x, angle) - normal * 0.3f * scale.Y;
                parts.Add(Cone(line, tile, root, (normal + Vector3.UnitX * line.Number("lean")) * scale.X, scale.Y));
            }
        }
    }

    public static void AddTeeth(List<FishPart> parts, FishBody body, RecipeLine line)
    {
        var count = (int)line.Number("count");
        var size = line.Pair("size");
        var tile = new SkinTile(0, 0);
        var rim = Rim(body);
        for (var i = 0; i < 2 * count; i++)
        {
            var isLower = i % 2 == 1;
            // With ten teeth to a jaw, t runs from about 0.03 to 0.83, so the row stops short of
            // the mouth's corner at t = 1.
            var t = 0.85f * (i + 0.6f) / (2 * count);
            var root = rim(t) * new Vector3(1, 1, 0.9f) + new Vector3(0.6f * size.Y, isLower ? -0.15f : 0.15f, 0);
            // Teeth shorten towards the corner, and the sine varies them in a fixed pattern, by up
            // to a fifth by default, so a recipe gives the same teeth each time.
            var length = size.X * (1 - 0.6f * t) * (1 + line.Number("ragged", 0.2f) * MathF.Sin(i * i * 1.7f));
            var reach = new Vector3(line.Number("lean", 0.12f), isLower ? 1 : -1, 0) * length;
            parts.Add(Cone(line, tile, root, reach, size.Y) with { OnJaw = isLower });
        }
    }

    public static void AddLips(List<FishPart> parts, FishBody body, RecipeLine line)
    {
        var size = line.Number("size");
        var rim = Rim(body);
        foreach (var side in (ReadOnlySpan<float>)[1, -1])
        {
            // Full at the front and closing to nothing at the corner; at t = 0.5 it is still 0.94
            // of the size. Max keeps rounding past t = 1 from making a NaN.
            float Radius(float t) => size * MathF.Sqrt(MathF.Max(1 - t * t * t, 0));
            Vector3 Centre(float t) =>
                rim(t) * new Vector3(1, 1, 1 - 0.12f * t) + new Vector3(0.3f * size * (1 - t), side * 0.8f * Radius(t), 0);
            parts.Add(new FishPart(FishPartKind.Limb, line, new SkinTile(8, 3), Tube(Centre, Radius, 1))
            {
                Columns = 12,
                Rows = 8,
                OnJaw = side < 0,
            });
        }
    }

    /// <summary>The edge of the mouth at an even pace, from its front to its corner.</summary>
    private static Func<float, Vector3> Rim(FishBody body)
    {
        Vector3 At(float t)
        {
            var x = float.Lerp(body.MouthFront.X, body.MouthCorner.X, t * t);
            return body.Point(x, body.SeamAngle(x));
        }

        var even = ProfileCurve.Spread(16, (from, to) => Vector3.Distance(At(from), At(to)));
        return t => At(even(t));
    }

    /// <summary>
    /// The tip keeps 3% of the radius, because a ring shrunk to a single point would leave PartGrid
    /// no direction to take a normal from.
    /// </summary>
    private static FishPart Cone(RecipeLine line, SkinTile tile, Vector3 root, Vector3 reach, float radius) =>
        new(FishPartKind.Spike, line, tile, Tube(t => root + reach * t, t => radius * (1 - 0.97f * t), 1))
        { Columns = 1, Rows = 5 };

    /// <summary>A tube whose height is <paramref name="flat"/> times its breadth.</summary>
    private static Func<float, float, Vector3> Tube(Func<float, Vector3> centre, Func<float, float> radius, float flat)
    {
        // Measuring each section from the axis that the tube runs along least keeps it from twisting.
        var run = Vector3.Abs(centre(0.5f) - centre(0)) + Vector3.Abs(centre(1) - centre(0.5f));
        var reference = run.Z < run.Y ? Vector3.UnitZ : Vector3.UnitY;
        return (u, v) =>
        {
            // The direction is a difference across 0.04 of the run, one-sided at the ends, so that
            // centre is not asked beyond 0..1.
            var along = Vector3.Normalize(centre(MathF.Min(u + 0.02f, 1)) - centre(MathF.Max(u - 0.02f, 0)));
            var across = Vector3.Normalize(Vector3.Cross(along, reference));
            var (sin, cos) = MathF.SinCos(v * MathF.Tau);
            return centre(u) + (across * sin + Vector3.Cross(along, across) * cos) * radius(u) * new Vector3(1, flat, 1);
        };
    }
}
