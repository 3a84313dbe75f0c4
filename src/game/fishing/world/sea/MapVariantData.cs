using System.Text.Json.Serialization;

namespace Tidelark.Game;

/// <summary>The sky, light and haze of one hour of the day.</summary>
public sealed record MapVariantData
{
    /// <summary>The content file of the sky: six faces, stacked.</summary>
    public string skybox = "";

    public Color ambientColor;
    public Color fogColor;
    public Color directionalLightColor;
    public float directionalLightIntensity;

    [JsonIgnore]
    public Material? skyboxMaterial;

    /// <summary>Read from <see cref="skybox"/> on first use, so that start-up pays for two skies only.</summary>
    [JsonIgnore]
    public Cubemap SkyboxCubemap
    {
        get => field ??= Cubemap.FromColumn(ContentFiles.ReadTexture(skybox));
        set;
    }
}
