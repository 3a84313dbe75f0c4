namespace Tidelark.Engine;

/// <summary>Draws a mesh at its transform, bent by bones if it has any.</summary>
public sealed class MeshRenderer : Renderer
{
    private Transform[] _bones = [];
    private Matrix4x4[] _bindPoses = [];
    private Matrix4x4[]? _boneMatrices;

    public MeshRenderer()
    {
    }

    public MeshRenderer(Mesh mesh, Material material) => (Mesh, SharedMaterial) = (mesh, material);

    public Mesh? Mesh { get; set; }

    /// <summary>
    /// A mesh of the same shape with fewer triangles, bound to the same bones, that a camera draws in place of
    /// <see cref="Mesh"/> where the latter's bounds look less than <see cref="CoarseBelowPixels"/> across to it.
    /// </summary>
    public Mesh? CoarseMesh { get; set; }

    public float CoarseBelowPixels { get; set; }

    /// <summary>
    /// Turn this off when the vertex shader moves the mesh far from its bounds. Skinned meshes are never culled.
    /// </summary>
    public bool IsCulledOutsideView { get; set; } = true;

    /// <summary>
    /// Skins the mesh to <paramref name="bones"/>, taking the pose they hold now as the one it was modelled in.
    /// </summary>
    public void BindBones(params Transform[] bones)
    {
        _bones = bones;
        _bindPoses = Array.ConvertAll(bones, bone => Transform.LocalToWorld * Inverse(bone.LocalToWorld));
        _boneMatrices = new Matrix4x4[bones.Length];
    }

    protected internal override void Submit(RenderPass pass, Material material)
    {
        if ((Mesh ?? Owner.Get<MeshFilter>()?.Mesh) is not { } mesh)
            return;

        var center = Transform.TransformPoint(mesh.Bounds.Center);
        var scale = Vector3.Abs(Transform.WorldScale);
        var radius = mesh.Bounds.Radius * Math.Max(scale.X, Math.Max(scale.Y, scale.Z));
        if (_boneMatrices is not null)
        {
            var toLocal = Inverse(Transform.LocalToWorld);
            for (var i = 0; i < _bones.Length; i++)
                _boneMatrices[i] = _bindPoses[i] * _bones[i].LocalToWorld * toLocal;
        }
        else if (IsCulledOutsideView && !pass.Sees(center, radius))
        {
            return;
        }

        if (CoarseMesh is { } coarse && pass.PixelsAcross(center, radius) < CoarseBelowPixels)
            mesh = coarse;
        pass.Add(mesh, material, Transform.LocalToWorld, center, _boneMatrices);
    }

    private static Matrix4x4 Inverse(in Matrix4x4 matrix) =>
        Matrix4x4.Invert(matrix, out var inverse) ? inverse : Matrix4x4.Identity;
}
