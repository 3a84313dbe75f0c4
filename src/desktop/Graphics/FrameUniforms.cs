/*
 * Gathers the values that GlRenderer copies byte for byte into the uniform buffer, so the order
 * and size of the fields must match the shader's block. For fills them all from a render pass; the
 * constructor alone sets just the times and the viewport, leaving the rest zero, which serves the
 * interface.
 */
using System.Runtime.InteropServices;

namespace Tidelark.Desktop;

/// <summary>The uniform block of Shaders/frame.glsl, in std140 layout.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct FrameUniforms(Vector2 viewportSize)
{
    public const string BlockName = "Frame";

    // Single precision makes motion stutter after hours of play; one skip an hour is the lesser evil.
    private const double TimePeriod = 3600;

    public Matrix4x4 View;
    public Matrix4x4 Projection;
    public Matrix4x4 ViewProjection;
    /// <summary>
    /// std140 aligns a three-part vector to 16 bytes, so the float after it fills the gap: this
    /// lies at byte 192, Time at 204 and LightDirection at 208.
    /// </summary>
    public Vector3 CameraPosition;
    /// <summary>
    /// The remainder is taken in double precision before narrowing: 3725 seconds become 125.
    /// </summary>
    public float Time = (float)(Clock.Time % TimePeriod);
    public Vector3 LightDirection;
    public float UnscaledTime = (float)(Clock.UnscaledTime % TimePeriod);
    public Color LightColor;
    public Color AmbientColor;
    public Vector3 FogColor;
    public float FogDensity;
    public Vector4 ViewportSize = new(viewportSize, 0, 0);

    public static FrameUniforms For(RenderPass pass, Vector2 viewportSize) => new(viewportSize)
    {
        View = pass.View,
        Projection = pass.Projection,
        ViewProjection = pass.View * pass.Projection,
        CameraPosition = pass.CameraPosition,
        LightDirection = pass.Lighting.LightDirection,
        LightColor = pass.Lighting.LightColor,
        AmbientColor = pass.Lighting.AmbientColor,
        FogColor = pass.Lighting.FogColor.ToVector().AsVector3(),
        FogDensity = pass.Lighting.FogDensity,
    };
}
