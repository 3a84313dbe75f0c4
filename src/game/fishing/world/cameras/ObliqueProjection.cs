namespace Tidelark.Game;

/// <summary>Keeps the near clipping plane of the camera beside it on a plane in the scene, as a mirror's camera needs.</summary>
/// <remarks>Kept on purpose: nothing in the game calls it.</remarks>
public sealed class ObliqueProjection : Component
{
    public float clipPlaneOffset = 0.01f;

    /// <summary>Its position and up axis define the plane.</summary>
    public Transform? clipplaneObject;

    private Camera? _camera;

    /// <summary>The plane through a point of the world, in the camera's space.</summary>
    public Vector4 CameraSpacePlane(Camera camera, Vector3 point, Vector3 normal, float sideSign)
    {
        var seenPoint = Vector3.Transform(point + normal * clipPlaneOffset, camera.View);
        var seenNormal = Vector3.TransformNormal(normal, camera.View).Normalized() * sideSign;
        return new Vector4(seenNormal, -Vector3.Dot(seenPoint, seenNormal));
    }

    protected override void OnFirstFrame() => _camera = Owner.Get<Camera>();

    protected override void OnUpdate() => SetClipPlane();

    private void SetClipPlane()
    {
        if (_camera is null || clipplaneObject is not { Owner.IsDestroyed: false } plane)
            return;

        // A plane through the camera itself leaves no depth to project.
        var projection = _camera.CalculateObliqueMatrix(CameraSpacePlane(_camera, plane.Position, plane.Up, 1));
        if (float.IsNormal(projection.GetDeterminant()))
            _camera.CustomProjection = projection;
    }
}
