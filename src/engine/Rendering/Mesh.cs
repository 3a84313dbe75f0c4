using System.Runtime.InteropServices;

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

    /// <summary>
    /// Gives the vertices from <paramref name="firstVertex"/> on the mean normal of the triangles that share them.
    /// </summary>
    public void SmoothNormals(int firstVertex = 0, int firstIndex = 0)
    {
        var vertices = CollectionsMarshal.AsSpan(Vertices);
        foreach (ref var vertex in vertices[firstVertex..])
            vertex.Normal = default;
        for (var i = firstIndex; i < Indices.Count; i += 3)
        {
            var origin = vertices[Indices[i]].Position;
            var normal = Vector3.Cross(vertices[Indices[i + 1]].Position - origin, vertices[Indices[i + 2]].Position - origin);
            for (var corner = 0; corner < 3; corner++)
                vertices[Indices[i + corner]].Normal += normal;
        }

        foreach (ref var vertex in vertices[firstVertex..])
            vertex.Normal = vertex.Normal == default ? Vector3.UnitY : Vector3.Normalize(vertex.Normal);
        MarkChanged();
    }
}
