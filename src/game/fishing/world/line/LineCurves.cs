namespace Tidelark.Game;

/// <summary>The shapes that the free line takes between the rod's tip and the lure.</summary>
internal static class LineCurves
{
    public static void Straight(Span<Vector3> points, Vector3 start, Vector3 end)
    {
        for (var i = 0; i < points.Length; i++)
            points[i] = Vector3.Lerp(start, end, i / Math.Max(1f, points.Length - 1));
    }

    /// <summary>
    /// Hangs below the chord for a positive scale and bows above it for a negative one; a larger one is flatter.
    /// </summary>
    public static void Catenary(Span<Vector3> points, Vector3 start, Vector3 end, float scale)
    {
        Straight(points, start, end);
        var length = Vector3.Distance(start, end);
        var atEnds = CatenaryRopeSystem.CalculateCatenary(scale, length / 2);
        for (var i = 0; i < points.Length - 1; i++)
            points[i].Y += CatenaryRopeSystem.CalculateCatenary(scale, length * i / (points.Length - 1) - length / 2) - atEnds;
        points[^1] = end;
    }

    public static void Blend(Span<Vector3> points, ReadOnlySpan<Vector3> toward, float weight)
    {
        for (var i = 0; i < points.Length; i++)
            points[i] = Vector3.Lerp(points[i], toward[i], MathEx.Clamp01(weight));
    }
}
