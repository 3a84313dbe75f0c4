namespace Tidelark.Engine;

/// <summary>A perspective view along its transform's +Z, drawn to the window or to a texture.</summary>
public sealed class Camera : Component
{
    /// <summary>The vertical angle of view in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    public float Near { get; set; } = 0.1f;
    public float Far { get; set; } = 2000f;
    public Color Background { get; set; } = Color.Black;
    public bool ShowsSky { get; set; } = true;

    /// <summary>
    /// Whether the sky and what lies under it fill every pixel of the view, so that the colour left from the frame before
    /// need not be cleared first. Set it only where the scene is known to leave no gap: one would show that old colour. A
    /// frame in which the camera has no sky to draw is cleared all the same.
    /// </summary>
    public bool IsViewCovered { get; set; }

    public RenderTexture? Target { get; set; }

    /// <summary>The layers that the camera sees. With none it draws nothing and only converts points.</summary>
    public string[] Layers { get; set; } = [SceneObject.DefaultLayer];

    /// <summary>Light and fog of the camera's own, in place of the active scene's.</summary>
    public RenderSettings? Lighting { get; set; }

    /// <summary>Replaces the projection that follows from the lens.</summary>
    public Matrix4x4? CustomProjection { get; set; }

    /// <summary>Marks the interface's camera, for which world units are screen pixels.</summary>
    public bool IsScreenSpace { get; init; }

    public Vector2 PixelSize => Target?.Size ?? Screen.Size;
    public float Aspect => PixelSize.X / PixelSize.Y;

    /// <summary>World space to camera space, in which the camera looks along +Z.</summary>
    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Transform.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Transform.Rotation));

    /// <summary>Camera space to clip space, with depth in -1..1.</summary>
    public Matrix4x4 Projection => CustomProjection ?? LensProjection;

    private Matrix4x4 LensProjection
    {
        get
        {
            var zoom = 1f / MathF.Tan(FieldOfView * MathEx.DegToRad / 2);
            return new Matrix4x4
            {
                M11 = zoom / Aspect,
                M22 = zoom,
                M33 = (Far + Near) / (Far - Near),
                M34 = 1,
                M43 = -2 * Far * Near / (Far - Near),
            };
        }
    }

    /// <summary>X and Y run 0..1 from the lower left of the view; Z is the distance in front of the camera.</summary>
    public Vector3 WorldToViewport(Vector3 world)
    {
        if (IsScreenSpace)
            return world / new Vector3(PixelSize, 1);
        var clip = Vector4.Transform(new Vector4(world, 1), View * Projection);
        return new Vector3(clip.X / clip.W * 0.5f + 0.5f, clip.Y / clip.W * 0.5f + 0.5f, clip.W);
    }

    public Vector3 WorldToScreen(Vector3 world) => WorldToViewport(world) * new Vector3(PixelSize, 1);

    /// <summary>The point behind a pixel, <c>screen.Z</c> in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector3 screen)
    {
        if (IsScreenSpace)
            return screen;
        var lens = LensProjection;
        var ray = new Vector3((screen.X / PixelSize.X * 2 - 1) / lens.M11, (screen.Y / PixelSize.Y * 2 - 1) / lens.M22, 1);
        return Transform.Position + Vector3.Transform(ray * screen.Z, Transform.Rotation);
    }

    /// <summary>The lens's projection with its near plane moved onto <paramref name="plane"/>, given in camera space.</summary>
    public Matrix4x4 CalculateObliqueMatrix(Vector4 plane)
    {
        var projection = LensProjection;
        Matrix4x4.Invert(projection, out var inverse);
        var farCorner = Vector4.Transform(new Vector4(MathF.Sign(plane.X), MathF.Sign(plane.Y), 1, 1), inverse);
        var depth = plane * (2f / Vector4.Dot(plane, farCorner)) - Vector4.UnitZ;
        (projection.M13, projection.M23, projection.M33, projection.M43) = (depth.X, depth.Y, depth.Z, depth.W);
        return projection;
    }

    protected override void OnEnable() => FrameLoop.Current.Cameras.Add(this);

    protected override void OnDisable() => FrameLoop.Current.Cameras.Remove(this);
}
