namespace Tidelark.Engine;

/// <summary>Draws a polyline of world points as a ribbon that faces the camera. U runs 0..1 along it and V across.</summary>
public sealed class LineRenderer : Renderer
{
    private readonly Mesh _mesh = new("Line");
    private readonly List<Vector3> _points = [];

    public float Width { get; set; } = 0.01f;

    /// <summary>The least width as a share of the view's height, so that a far line is never lost.</summary>
    public float MinViewWidth { get; set; } = 0.002f;

    public Color Color { get; set; } = Color.White;
    public IReadOnlyList<Vector3> Points => _points;

    public void SetPositions(ReadOnlySpan<Vector3> points)
    {
        _points.Clear();
        _points.AddRange(points);
    }

    protected internal override void Submit(RenderPass pass, Material material)
    {
        _mesh.Clear();
        var side = Vector3.UnitX;
        for (var i = 0; i < _points.Count; i++)
        {
            var point = _points[i];
            var along = (_points[Math.Min(i + 1, _points.Count - 1)] - point).Normalized()
                + (point - _points[Math.Max(i - 1, 0)]).Normalized();
            var sight = point - pass.CameraPosition;
            if (Vector3.Cross(along, sight).Normalized() is var across && across != Vector3.Zero)
                side = across;

            var offset = side * Math.Max(Width / 2, MinViewWidth * sight.Length() / pass.Projection.M22);
            var u = i / Math.Max(1f, _points.Count - 1);
            var first = _mesh.Add(new Vertex(point - offset, Vector3.UnitY, new Vector2(u, 0), Color));
            _mesh.Add(new Vertex(point + offset, Vector3.UnitY, new Vector2(u, 1), Color));
            if (i > 0)
                _mesh.AddQuad(first - 2, first, first + 1, first - 1);
        }

        if (_points.Count > 1)
            pass.Add(_mesh, material, Matrix4x4.Identity, _points[0]);
    }

    protected override void OnTeardown() => _mesh.Dispose();
}
