/*
 * Turns the fin lines of a recipe into FishPart sheets and appends them to the caller's list. Each
 * Add method supplies a function that places one ray, given its root position, reach and height as
 * X, Y and Z, and gets back a root and a tip in recipe space. Sheet interpolates the line's points
 * into such rays and returns the surface over (u, v) that the part keeps. AddRidge also reads the
 * list, so the parts already in it decide how far out a new fin stands.
 */
namespace Tidelark.Game;

/// <summary>Builds fins as fans of rays: u runs from the leading ray to the last, v from the root to the edge.</summary>
internal static class FinParts
{
    /// <summary>A dorsal or anal fin, or a row of finlets, standing on the outline.</summary>
    public static void AddRidge(List<FishPart> parts, FishBody body, RecipeLine line)
    {
        var side = line.Keyword == "dorsal" ? 1f : -1f;
        var range = line.Pair("x");
        var count = (int)line.Number("count", 1);
        var pitch = (range.Y - range.X) / count;

        // Neighbouring fins overlap, so each stands a hair further out than the last instead of fighting it for the same depth.
        var layer = 0.04f * parts.Count(part => part.Line.Keyword == line.Keyword);
        // One tile serves the whole row. It is sized on the first pass, when the height is
        // greatest, so the later fins need no more room.
        SkinTile? tile = null;
        for (var i = 0; i < count; i++)
        {
            var from = range.X + i * pitch;
            var length = count > 1 ? 0.6f * pitch : pitch;
            // Finlets shrink toward the tail: with size 10 and count 5 the heights are 10, 9.4,
            // 8.8, 8.2 and 7.6.
            var height = line.Number("size") * (1 - 0.3f * i / count);
            var surface = Sheet(line, -Vector3.UnitX * height, 0, Vector3.UnitZ, ray =>
            {
                var x = from + ray.X * length;
                // The root is sunk below the outline to leave no gap, by less where the body is
                // thin. The 0.5 added to the reach makes up for the full sink.
                var root = new Vector3(x, body.Height(x, side) - side * MathF.Min(0.5f, 0.3f * body.HalfDepth(x)), layer);
                // The outline's slope is measured over 4 units, and the fin leans by half of it: a
                // rise of 1 gives about 14 degrees, so 7 for the fin.
                var slope = MathF.Atan((body.Height(x + 2, side) - body.Height(x - 2, side)) / 4);
                var reach = new Vector3(ray.Y * height, side * (ray.Z * height + 0.5f), 0);
                return (root, root + Vector3.Transform(reach, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.5f * slope)));
            });
            tile ??= new SkinTile(1.1f * length + height, 1.1f * height);
            parts.Add(new FishPart(FishPartKind.MedianFin, line, tile, surface)
            {
                Columns = count > 1 ? 4 : Math.Clamp((int)((length + height) / 1.6f), 10, 44),
                Rows = count > 1 ? 2 : line.Number("bow") > 0.2f ? 10 : 5,
                InsideOut = side < 0,
                Flutter = Flutter(line, 0.5f * height),
            });
        }
    }

    /// <summary>
    /// Roots run down the body from level 0.94 to -0.94, while tips fan out from the trunk's end. A
    /// last bow of -1 curves the two outer rays in opposite directions and leaves the middle one
    /// straight.
    /// </summary>
    public static void AddTail(List<FishPart> parts, FishBody body, RecipeLine line)
    {
        var size = line.Pair("size");
        var x = body.Length - line.Number("inset", 2.5f);
        var centre = new Vector3(body.Length, body.Middle(body.Length), 0);
        var surface = Sheet(line, Vector3.UnitY * size.Y, -1, Vector3.UnitZ, ray =>
            (new Vector3(x, body.Height(x, 0.94f * (1 - 2 * ray.X)), 0),
                centre + new Vector3(ray.Y * size.X, ray.Z * size.Y, 0)));
        parts.Add(new FishPart(FishPartKind.MedianFin, line, new SkinTile(2 * size.Y + size.X / 2, size.X + 3), surface)
        {
            Columns = 36,
            Rows = 7,
            Flutter = Flutter(line, 0.4f * size.X),
        });
    }

    /// <summary>A pectoral or pelvic fin, with a face to either side.</summary>
    public static void AddPair(List<FishPart> parts, FishBody body, RecipeLine line)
    {
        Vector2 at = line.Pair("at"), size = line.Pair("size");
        var isPelvic = line.Keyword == "pelvic";
        var droopDegrees = line.Number("droop", isPelvic ? 30 : 14);
        var droop = MathF.SinCos(float.DegreesToRadians(droopDegrees));
        var spread = MathF.SinCos(float.DegreesToRadians(line.Number("out", isPelvic ? 16 : 27)));
        var tilt = MathF.SinCos(float.DegreesToRadians(line.Number("tilt", droopDegrees)));
        var along = new Vector3(spread.Cos * droop.Cos, -spread.Cos * droop.Sin, spread.Sin);
        var hinge = new Vector3(tilt.Sin, tilt.Cos, 0) * (isPelvic ? -1 : 1);
        // Removes the part of the hinge that lies along the fin, so that length and breadth stay
        // at right angles. When tilt equals droop, the default, there is nothing to remove.
        var across = Vector3.Normalize(hinge - along * Vector3.Dot(hinge, along));
        var centre = body.PointAtLevel(at.X, at.Y) - along * line.Number("sink", 0.4f);
        var root = line.Number("root", 0.8f * size.Y);
        var tile = new SkinTile(2 * size.Y + size.X / 2, size.X);
        foreach (var face in (ReadOnlySpan<float>)[1, -1])
        {
            // Opposite normals make a fleshy fin swell outward on both faces.
            var normal = Vector3.Cross(along, across) * face;
            var surface = Sheet(line, across * size.Y, -1, normal, ray =>
                (centre + hinge * root * (0.5f - ray.X), centre + along * ray.Y * size.X + across * ray.Z * size.Y));
            var isUnderside = line.Has("under") && normal.Y < 0;
            parts.Add(new FishPart(FishPartKind.PairedFin, line, isUnderside ? new SkinTile(size.Y * 2, size.X) : tile, surface)
            {
                Columns = 14,
                Rows = 5,
                InsideOut = face < 0,
                IsUnderside = isUnderside,
                Flutter = Flutter(line, size.X),
            });
        }
    }

    /// <summary>
    /// Fleshy fins are stiffer: a reach of 10 gives 0.4, against 1.1 for a thin fin.
    /// </summary>
    private static float Flutter(RecipeLine line, float reach) => reach * (line.Number("thick") > 0 ? 0.04f : 0.11f);

    /// <summary>
    /// Spans a sheet over the shape's rays. The rays curve toward <paramref name="bowTo"/>, fully at the leading one and by
    /// <paramref name="lastBow"/> at the last, and the sheet swells toward <paramref name="normal"/> when the fin is fleshy.
    /// </summary>
    private static Func<float, float, Vector3> Sheet(
        RecipeLine line, Vector3 bowTo, float lastBow, Vector3 normal, Func<Vector3, (Vector3 Root, Vector3 Tip)> place)
    {
        // Points are spaced evenly from 0 to 1, so a line needs at least two; a single one would
        // divide zero by zero.
        var last = line.Points.Count - 1f;
        var roots = new ProfileCurve(line.Points, (point, i) => new Vector2(i / last, point.X));
        var reaches = new ProfileCurve(line.Points, (point, i) => new Vector2(i / last, point.Y));
        var heights = new ProfileCurve(line.Points, (point, i) => new Vector2(i / last, point.Z));
        (Vector3 Root, Vector3 Tip) Ray(float t) => place(new Vector3(roots[t], reaches[t], heights[t]));

        // The cost of a step is the distance between neighbouring roots plus 0.6 of that between
        // tips, so columns follow the fin's real size rather than the spacing of its points.
        var even = ProfileCurve.Spread(32, (from, to) =>
        {
            var (a, b) = (Ray(from), Ray(to));
            return Vector3.Distance(a.Root, b.Root) + 0.6f * Vector3.Distance(a.Tip, b.Tip);
        });
        float bow = line.Number("bow"), thickness = line.Number("thick");
        return (u, v) =>
        {
            var (root, tip) = Ray(even(u));
            // The last factors peak at 1 halfway up and vanish at root and edge, so bowing moves
            // neither end. A bow of 0.2 shifts the leading ray's middle by a fifth of bowTo.
            var bend = bow * (MathF.Pow(1 - u, 2) + lastBow * u * u) * v * (1 - v) * 4;
            // Thickest at the root of the middle ray, and zero at the edge and both outer rays.
            // Max keeps rounding from handing the root a negative number.
            var swell = thickness * MathF.Sqrt(MathF.Max(4 * u * (1 - u), 0)) * (1 - v) * (1 - 0.3f * v);
            return Vector3.Lerp(root, tip, v) + bowTo * bend + normal * swell;
        };
    }
}
