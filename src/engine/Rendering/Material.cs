namespace Tidelark.Engine;

/// <summary>A shader with its properties, its keywords and the way it meets what is already drawn.</summary>
/// <param name="shader">Names "Shaders/name.vert" and "Shaders/name.frag" in the content.</param>
public sealed class Material(string shader)
{
    private SortedSet<string> _keywords = new(StringComparer.Ordinal);

    public string Shader { get; } = shader;
    public BlendMode Blend { get; set; }
    public CullMode Cull { get; set; }
    public bool DepthTest { get; set; } = true;
    public bool DepthWrite { get; set; } = true;

    /// <summary>Lower queues are drawn first; see <see cref="RenderQueue"/>.</summary>
    public int Queue { get; set; } = RenderQueue.Opaque;

    /// <summary>Uniform values by name. A uniform takes as many components as it has.</summary>
    public Dictionary<string, Vector4> Values { get; private set; } = [];

    /// <summary>Textures and cube maps by sampler name.</summary>
    public Dictionary<string, GpuResource> Textures { get; private set; } = [];

    /// <summary>The enabled keywords, each of which the shader sees as a #define.</summary>
    public IReadOnlyCollection<string> Keywords => _keywords;

    /// <summary>Equal for materials that share one compiled program.</summary>
    public string Variant { get; private set; } = shader;

    /// <summary>A two-sided material that is blended over the opaque world and hides nothing behind it.</summary>
    public static Material Transparent(string shader, BlendMode blend = BlendMode.Alpha) =>
        new(shader) { Blend = blend, Cull = CullMode.None, DepthWrite = false, Queue = RenderQueue.Transparent };

    public Material Set(string name, float value) => Set(name, new Vector4(value, 0, 0, 0));

    public Material Set(string name, Vector3 value) => Set(name, new Vector4(value, 0));

    public Material Set(string name, Color value) => Set(name, value.ToVector());

    public Material Set(string name, Vector4 value)
    {
        Values[name] = value;
        return this;
    }

    public Material Set(string name, GpuResource texture)
    {
        Textures[name] = texture;
        return this;
    }

    public float GetFloat(string name) => Values.GetValueOrDefault(name).X;

    public bool HasKeyword(string keyword) => _keywords.Contains(keyword);

    public Material SetKeyword(string keyword, bool enabled = true)
    {
        if (enabled ? _keywords.Add(keyword) : _keywords.Remove(keyword))
            Variant = string.Join(' ', _keywords.Prepend(Shader));
        return this;
    }

    public Material Clone()
    {
        var copy = (Material)MemberwiseClone();
        (copy.Values, copy.Textures, copy._keywords) = (new(Values), new(Textures), new(_keywords, StringComparer.Ordinal));
        return copy;
    }
}
