namespace Tidelark.Engine;

/// <summary>One draw call. <c>Bones</c> take a vertex from the mesh's space to its posed place in that same space.</summary>
public readonly record struct DrawItem(Mesh Mesh, Material Material, Matrix4x4 Model, Matrix4x4[]? Bones, float Distance)
{
    /// <summary>Its place among the items as they were submitted, which settles ties so that they cannot flicker.</summary>
    internal int Arrival { get; init; }
}
