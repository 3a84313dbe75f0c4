using Silk.NET.OpenGL;

namespace Tidelark.Desktop;

/// <summary>The few ways in which textures are filtered.</summary>
internal sealed class Samplers(GL gl)
{
    /// <summary>
    /// Up to this many texels a pixel, the one level that a texture with mipmaps is read from is its largest, so it may as
    /// well be read as one without them: the same pixels, and less work for a software driver. The bias below makes that
    /// true up to about 1.9; this keeps well clear of where the level changes.
    /// </summary>
    public const float LargestLevelUpTo = 1.5f;

    // The one level taken is the smallest that is no smaller than the picture on screen. That is crisper than blending
    // two levels, and half the work.
    private const float OneLevelBias = -0.45f;

    private readonly Dictionary<(TextureMinFilter Filter, bool Repeats), uint> _samplers = [];

    /// <summary>
    /// How far from where it is read, in texels of its largest level, a one-level read of a texture with mipmaps can take
    /// colour, where a pixel spans this many texels: two and a half texels of the level read, which counts the neighbours
    /// that each of its texels was halved from and the drift of a level's texels along an odd side.
    /// </summary>
    public static float ReachAt(float texelsPerPixel)
    {
        // A quarter of a level over the one the bias gives, for a driver's rougher reckoning of it.
        var level = MathF.Max(0, MathF.Floor(MathF.Log2(texelsPerPixel) + OneLevelBias + 0.75f));
        return 2.5f * MathF.Pow(2, level);
    }

    public void Bind(int unit, bool hasMipmaps, bool repeats, bool takesOneLevel)
    {
        var filter = !hasMipmaps ? TextureMinFilter.Linear
            : takesOneLevel ? TextureMinFilter.LinearMipmapNearest
            : TextureMinFilter.LinearMipmapLinear;
        if (!_samplers.TryGetValue((filter, repeats), out var sampler))
            _samplers[(filter, repeats)] = sampler = Create(filter, repeats);
        gl.BindSampler((uint)unit, sampler);
    }

    private uint Create(TextureMinFilter filter, bool repeats)
    {
        var sampler = gl.GenSampler();
        var wrap = (int)(repeats ? TextureWrapMode.Repeat : TextureWrapMode.ClampToEdge);
        gl.SamplerParameter(sampler, SamplerParameterI.MinFilter, (int)filter);
        gl.SamplerParameter(sampler, SamplerParameterI.WrapS, wrap);
        gl.SamplerParameter(sampler, SamplerParameterI.WrapT, wrap);
        if (filter == TextureMinFilter.LinearMipmapNearest)
            gl.SamplerParameter(sampler, SamplerParameterF.LodBias, OneLevelBias);
        return sampler;
    }
}
