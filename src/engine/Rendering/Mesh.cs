namespace Tidelark.Engine;

/// <summary>
/// Triangles whose front is the side from which they wind clockwise, so that cross(b - a, c - a) points out of it.
/// Call <see cref="GpuResource.MarkChanged"/> after editing a mesh that has been drawn.
/// </summary>
public sealed class Mesh(string name = "") : GpuResource
{
    private (Vector3 Center, float Radius) _bounds;
    private int _boundsVersion = -1;

    public string Name => name;
    public List<Vertex> Vertices { get; } = [];
    public List<int> Indices { get; } = [];

    /// <summary>A sphere around the vertices.</summary>
    public (Vector3 Center, float Radius) Bounds
    {
        get
        {
            if (_boundsVersion != Version)
            {
                var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
                foreach (var vertex in Vertices)
                    (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
                _bounds = Vertices.Count == 0 ? default : ((min + max) / 2, Vector3.Distance(min, max) / 2);
                _boundsVersion = Version;
            }

            return _bounds;
        }
    }

    /// <summary>Adds a vertex and returns its index.</summary>
    public int Add(in Vertex vertex)
    {
        Vertices.Add(vertex);
        return Vertices.Count - 1;
    }

    public void AddTriangle(int a, int b, int c)
    {
        Indices.Add(a);
        Indices.Add(b);
        Indices.Add(c);
    }

    public void AddQuad(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    public void Clear()
    {
        Vertices.Clear();
        Indices.Clear();
        MarkChanged();
    }
}
