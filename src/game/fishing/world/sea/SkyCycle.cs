/*
 * Holds a pair of neighbouring looks and the seconds spent between them. Advance turns that time
 * into a blend weight for the scene colours and both materials, and BeginFade moves on to the next
 * pair. The constructor runs both, so the first look is in place before any time passes.
 */
namespace Tidelark.Game;

/// <summary>Cross-fades the sky, the ocean and the light from each look to the next.</summary>
internal sealed class SkyCycle
{
    private const float FadeSeconds = 180;

    private readonly List<MapVariantData> _looks;
    private readonly RenderSettings _scene;
    private readonly Material? _sky;
    private readonly Material _ocean;
    private MapVariantData _from = null!;
    private MapVariantData _to = null!;
    private int _fromIndex;
    private float _elapsed;

    public SkyCycle(MapEnvironmentSet looks, RenderSettings scene, Material ocean)
    {
        (_looks, _scene, _ocean) = (looks.values, scene, ocean);
        if (_looks.Count < 2)
            throw new ContentException("The sea needs at least two looks to fade between.");

        // The scene gets its own copy of the sky, so the blend values written later do not reach
        // the material it was given.
        _sky = scene.Sky = scene.Sky?.Clone();
        BeginFade(0);
        Advance(0);
    }

    public void Advance(float seconds)
    {
        _elapsed += seconds;
        // With three looks the fades run 0 to 1, 1 to 2, 2 to 0. The weight restarts at 0 on the
        // look just reached, so nothing jumps.
        if (_elapsed > FadeSeconds)
            BeginFade((_fromIndex + 1) % _looks.Count);

        var weight = _elapsed / FadeSeconds;
        _scene.AmbientColor = Color.Lerp(_from.ambientColor, _to.ambientColor, weight);
        _scene.FogColor = Color.Lerp(_from.fogColor, _to.fogColor, weight);
        _sky?.Set("_Blend", weight);
        _ocean.Set("_CubemapBlend", weight);
    }

    private void BeginFade(int index)
    {
        (_fromIndex, _elapsed) = (index, 0);
        (_from, _to) = (_looks[index], _looks[(index + 1) % _looks.Count]);
        _sky?.Set("_Tex", _from.SkyboxCubemap).Set("_Tex2", _to.SkyboxCubemap);
        _ocean.Set("_CubeMapA", _from.SkyboxCubemap).Set("_CubeMapB", _to.SkyboxCubemap);
    }
}
