namespace Tidelark.Engine;

/// <summary>Holds the mesh for a renderer on the same object that has none of its own.</summary>
public sealed class MeshFilter : Component
{
    public Mesh? Mesh { get; set; }
}
