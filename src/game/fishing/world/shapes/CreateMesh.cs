/*
 * Each update compares the grid settings with those of the last build and rebuilds the mesh when
 * they differ. The component owns the mesh it made, and disposes of it before a rebuild and at
 * teardown.
 */
namespace Tidelark.Game;

/// <summary>
/// Shows a level grid, twice <see cref="width"/> by twice <see cref="height"/>, rebuilt when its settings change.
/// </summary>
/// <remarks>Kept on purpose: nothing in the game calls it.</remarks>
public sealed class CreateMesh : Component
{
    /// <summary>Cells along each side.</summary>
    public int num = 1;

    public float width = 10;
    public float height = 10;
    public Transform? vertexObj;
    public Material? mat;

    private MeshFilter _meshFilter = null!;
    private MeshRenderer _meshRenderer = null!;
    private Mesh? _resultMesh;
    /// <summary>
    /// Null until the first build, so the first update always builds.
    /// </summary>
    private (int Num, float Width, float Height)? _builtWith;

    protected override void OnCreate() => (_meshFilter, _meshRenderer) = (Owner.Add<MeshFilter>(), Owner.Add<MeshRenderer>());

    protected override void OnUpdate()
    {
        if (_builtWith != (num, width, height))
            DoCreateMesh();
    }

    protected override void OnTeardown() => _resultMesh?.Dispose();

    private void DoCreateMesh()
    {
        _resultMesh?.Dispose();
        _builtWith = (num, width, height);
        var mesh = _meshFilter.Mesh = _resultMesh = new Mesh("InstanceMesh");
        for (var row = 0; row <= num; row++)
        {
            for (var column = 0; column <= num; column++)
            {
                // The divisor is at least 1, so a num of 0 gives a single vertex at uv 0 instead
                // of dividing by zero.
                var uv = new Vector2(column, row) / Math.Max(num, 1);
                var corner = mesh.Add(
                    new Vertex(new((uv.X * 2 - 1) * width, 0, (uv.Y * 2 - 1) * height), Vector3.UnitY, uv, Color32.White));
                if (row == num || column == num)
                    continue;
                // A row holds num + 1 vertices, so with num 2 the first cell uses 0, 3, 1 and 1,
                // 3, 4. Both triangles face up, and the next row's vertices are added later in the
                // loop.
                mesh.AddTriangle(corner, corner + num + 1, corner + 1);
                mesh.AddTriangle(corner + 1, corner + num + 1, corner + num + 2);
            }
        }

        // Read during a rebuild only, so a new material shows once the grid settings change too.
        if (mat is not null)
            _meshRenderer.SharedMaterial = mat;
    }
}
