/*
 * Wraps a Skia path as a value that painters can build, transform and combine. Static factories
 * make the basic forms, and the transforms and operators return new shapes, leaving their operands
 * as they were. Growing goes through Trace, which turns a stroke into an area, and then a union
 * with the shape itself.
 */
using SkiaSharp;

namespace Tidelark.Bake;

/// <summary>An immutable outline that can be moved, grown and combined with others. Y points down.</summary>
internal sealed class Shape(SKPath path)
{
    /// <summary>
    /// Treat this path as read-only, since one shape is often painted several times or held in a
    /// static field. Painter.Rim changes a fill type, but only on the path of a moved copy.
    /// </summary>
    public SKPath Path { get; } = path;

    /// <summary>
    /// Measures the curve itself and not its control points; Painter.Ramp takes the ends of its
    /// gradient from here.
    /// </summary>
    public SKRect Bounds => Path.TightBounds;

    public static Shape Svg(string data) =>
        new(SKPath.ParseSvgPathData(data) ?? throw new FormatException($"Not a path: {data}"));

    /// <summary>The area that a round brush covers along an open path.</summary>
    public static Shape Line(string data, float width) => Svg(data).Trace(width);

    public static Shape Box(float x, float y, float width, float height, float radius = 0) =>
        Build(builder => builder.AddRoundRect(SKRect.Create(x, y, width, height), radius, radius));

    public static Shape Pill(float x, float y, float width, float height) =>
        Box(x, y, width, height, Math.Min(width, height) / 2);

    public static Shape Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static Shape Oval(float x, float y, float radiusX, float radiusY) =>
        Build(builder => builder.AddOval(new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY)));

    public static Shape Polygon(IEnumerable<SKPoint> corners) => Build(builder => builder.AddPoly(corners.ToArray(), true));

    /// <summary>
    /// Corners alternate between outer and inner radius, starting with a tip straight up: 12 points
    /// give 24 corners, 15 degrees apart.
    /// </summary>
    public static Shape Star(float x, float y, int points, float outer, float inner) =>
        Polygon(Enumerable.Range(0, points * 2).Select(i => Polar(x, y, i % 2 == 0 ? outer : inner, i * 180f / points)));

    /// <summary>The point at an angle, in degrees clockwise from straight up.</summary>
    public static SKPoint Polar(float x, float y, float radius, float degrees) =>
        new(x + radius * float.SinPi(degrees / 180), y - radius * float.CosPi(degrees / 180));

    /// <summary>
    /// Without a seed, Aggregate throws on an empty sequence and returns a single shape unchanged.
    /// </summary>
    public static Shape Union(IEnumerable<Shape> shapes) => shapes.Aggregate((all, shape) => all + shape);

    public static Shape operator +(Shape a, Shape b) => a.Combine(b, SKPathOp.Union);

    public static Shape operator -(Shape a, Shape b) => a.Combine(b, SKPathOp.Difference);

    public static Shape operator &(Shape a, Shape b) => a.Combine(b, SKPathOp.Intersect);

    public Shape Move(float x, float y) => Transform(SKMatrix.CreateTranslation(x, y));

    public Shape Turn(float degrees, float x, float y) => Transform(SKMatrix.CreateRotationDegrees(degrees, x, y));

    public Shape Scale(float factor, float x, float y) => Transform(SKMatrix.CreateScale(factor, factor, x, y));

    /// <summary>
    /// Flips left and right about the vertical line at x, so Mirror(64) takes 48 to 80.
    /// </summary>
    public Shape Mirror(float x) => Transform(SKMatrix.CreateScale(-1, 1, x, 0));

    /// <summary>Pushes the outline outward, which also rounds its corners.</summary>
    public Shape Grow(float distance) => this + Trace(distance * 2);

    /// <summary>Copies of this shape spaced evenly round a centre.</summary>
    public IEnumerable<Shape> Around(int count, float x, float y) =>
        Enumerable.Range(0, count).Select(i => Turn(i * 360f / count, x, y));

    /// <summary>
    /// Half of the width falls on each side of the path, which is why Grow asks for twice its
    /// distance.
    /// </summary>
    public Shape Trace(float width)
    {
        using var brush = new SKPaint
        {
            IsStroke = true,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        var traced = brush.GetFillPath(Path, 4f);
        // Simplify merges overlapping parts of the stroke; if it fails and gives null, the
        // unsimplified area is used.
        return new Shape(traced.Simplify() ?? traced);
    }

    private Shape Combine(Shape other, SKPathOp operation) =>
        new(Path.Op(other.Path, operation) ?? throw new InvalidOperationException($"{operation} of two shapes failed"));

    private Shape Transform(SKMatrix matrix)
    {
        // Transform changes a path in place, so it must work on a copy to keep this shape intact.
        var copy = new SKPath(Path);
        copy.Transform(in matrix);
        return new Shape(copy);
    }

    private static Shape Build(Action<SKPathBuilder> draw)
    {
        using var builder = new SKPathBuilder();
        draw(builder);
        return new Shape(builder.Detach());
    }
}
