namespace Tidelark.Game;

/// <summary>Builds one vertex-coloured mesh out of curved surfaces and simple solids.</summary>
internal sealed class Sculptor(string name)
{
    public Mesh Mesh { get; } = new(name);

    /// <summary>Where the shapes added from now on are put.</summary>
    public Matrix4x4 Placement { get; set; } = Matrix4x4.Identity;

    /// <summary>Repaints the shapes added from now on by their placed position, to bake shadows in.</summary>
    public Func<Vector3, Color, Color>? Shade { get; set; }

    public Sculptor At(Vector3 position, float pitch = 0, float yaw = 0, float roll = 0, float scale = 1)
    {
        Placement = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(Euler.ToRotation(pitch, yaw, roll))
            * Matrix4x4.CreateTranslation(position);
        return this;
    }

    /// <summary>A smooth sheet over u and v from 0 to 1. Seen from its front, u runs right and v runs up.</summary>
    public void Surface(
        int columns, int rows, Func<float, float, Vector3> point, Func<float, float, Color> paint,
        Func<float, float, Vector2>? uv = null)
    {
        const float Step = 0.002f;
        var first = Mesh.Vertices.Count;
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
            {
                float u = (float)column / columns, v = (float)row / rows;

                // Measured a little inside the edge, where a sheet that closes to a point still has a slope.
                float s = Math.Clamp(u, Step * 2, 1 - Step * 2), t = Math.Clamp(v, Step * 2, 1 - Step * 2);
                var normal = Vector3.Cross(point(s, t + Step) - point(s, t - Step), point(s + Step, t) - point(s - Step, t));
                AddVertex(point(u, v), normal, paint(u, v), uv?.Invoke(u, v) ?? default);
                if (row < rows && column < columns)
                {
                    int corner = first + row * (columns + 1) + column, above = corner + columns + 1;
                    Mesh.AddQuad(corner, above, above + 1, corner + 1);
                }
            }
        }
    }

    /// <summary>A flat triangle, clockwise from its front.</summary>
    public void Facet(Vector3 a, Vector3 b, Vector3 c, Color color)
    {
        var normal = Vector3.Cross(b - a, c - a);
        foreach (var corner in (ReadOnlySpan<Vector3>)[a, b, c])
        {
            Mesh.Indices.Add(Mesh.Vertices.Count);
            AddVertex(corner, normal, color, default);
        }
    }

    /// <summary>A pipe along a path that never runs parallel to <paramref name="across"/>.</summary>
    public void Tube(
        int sides, int segments, Func<float, Vector3> path, Func<float, float> radius, Func<float, Color> paint, Vector3 across,
        Func<float, float, Vector2>? uv = null)
    {
        Surface(sides, segments, Point, (_, v) => paint(v), uv);

        Vector3 Point(float u, float v)
        {
            var along = Vector3.Normalize(path(MathF.Min(v + 0.005f, 1)) - path(MathF.Max(v - 0.005f, 0)));
            var side = Vector3.Normalize(Vector3.Cross(across, along));
            var (sin, cos) = MathF.SinCos(u * MathF.Tau);
            return path(v) + (side * cos + Vector3.Cross(side, along) * sin) * radius(v);
        }
    }

    public void Bar(Vector3 from, Vector3 to, float radius, Color color, int sides = 6) =>
        Tube(sides, 1, t => Vector3.Lerp(from, to, t), _ => radius, _ => color, new Vector3(0.57f, 0.31f, -0.76f));

    /// <summary>A hoop round the y axis, or the part of one between two shares of a turn.</summary>
    public void Ring(float radius, float thickness, Color color, int segments, int sides, float from = 0, float to = 1) =>
        Tube(sides, segments, t => Around(float.Lerp(from, to, t)) * radius, _ => thickness, _ => color, Vector3.UnitY);

    /// <summary>Turns an outline of (radius, height) points round the y axis, bottom first, with a crease at each.</summary>
    public void Lathe(int sides, Color color, params ReadOnlySpan<(float Radius, float Height)> outline)
    {
        for (var i = 1; i < outline.Length; i++)
        {
            var (low, high) = (outline[i - 1], outline[i]);
            Surface(
                sides, 1,
                (u, v) => Around(u) * float.Lerp(low.Radius, high.Radius, v)
                    + Vector3.UnitY * float.Lerp(low.Height, high.Height, v),
                (_, _) => color);
        }
    }

    public void Ball(Vector3 centre, Vector3 radii, Color color, int sides = 8) =>
        Surface(sides, sides * 2 / 3, (u, v) => centre + OnSphere(u, v) * radii, (_, _) => color);

    /// <summary>A box with rounded edges.</summary>
    public void Block(Vector3 centre, Vector3 halfSize, Color color)
    {
        Surface(16, 8, (u, v) => centre + Squared(OnSphere(u, v)) * halfSize, (_, _) => color);

        static Vector3 Squared(Vector3 p) => p / MathF.Pow(MathF.Pow(p.X, 8) + MathF.Pow(p.Y, 8) + MathF.Pow(p.Z, 8), 1 / 8f);
    }

    /// <summary>The level unit vector a share of a turn round from the x axis.</summary>
    public static Vector3 Around(float turn) => new(MathF.Cos(turn * MathF.Tau), 0, MathF.Sin(turn * MathF.Tau));

    public static Vector3 OnSphere(float turn, float height) =>
        Around(turn) * MathF.Sin(height * MathF.PI) - Vector3.UnitY * MathF.Cos(height * MathF.PI);

    private void AddVertex(Vector3 position, Vector3 normal, Color color, Vector2 uv)
    {
        position = Vector3.Transform(position, Placement);
        normal = normal == default ? Vector3.UnitY : Vector3.Normalize(Vector3.TransformNormal(normal, Placement));
        Mesh.Add(new Vertex(position, normal, uv, Shade?.Invoke(position, color) ?? color));
    }
}
