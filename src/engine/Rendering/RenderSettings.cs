namespace Tidelark.Engine;

/// <summary>The sky, light and fog of a scene.</summary>
public sealed class RenderSettings
{
    /// <summary>The settings of the active scene.</summary>
    public static RenderSettings Current => Scenes.Active.RenderSettings;

    /// <summary>Drawn on a triangle that covers the view, whose positions are already in clip space at the far plane.</summary>
    public Material? Sky { get; set; }

    public Color AmbientColor { get; set; } = new(0.45f, 0.5f, 0.55f);

    /// <summary>The unit vector toward the sun or moon.</summary>
    public Vector3 LightDirection { get; set; } = Vector3.Normalize(new Vector3(0.4f, 0.8f, -0.45f));

    public Color LightColor { get; set; } = new(0.7f, 0.67f, 0.6f);
    public Color FogColor { get; set; } = Color.White;
    public float FogDensity { get; set; }
}
