using Silk.NET.OpenGL;

namespace Tidelark.Desktop;

/// <summary>The few ways in which textures are filtered.</summary>
internal sealed class Samplers(GL gl)
{
    // The one level taken is the smallest that is no smaller than the picture on screen. That is crisper than blending
    // two levels, and half the work.
    private const float OneLevelBias = -0.45f;

    // How near a change of level a pinned level is not trusted: a driver works the level out in its own, rougher way.
    private const float LevelMargin = 0.04f;

    private readonly Dictionary<(TextureMinFilter Filter, bool Repeats, int? Level), uint> _samplers = [];

    /// <summary>
    /// The level of a texture with mipmaps that a one-level read takes where a pixel spans this many texels, or null where
    /// that is too near a change of level to be sure of. Reading that level alone gives the same pixels, for less work
    /// in a software driver, which then need not work the level out for each group of pixels.
    /// </summary>
    public static int? OneLevelAt(float? texelsPerPixel)
    {
        if (texelsPerPixel is not { } texels)
            return null;

        var lod = MathF.Log2(texels) + OneLevelBias;
        if (lod <= 0.5f - LevelMargin)
            return 0;

        var level = (int)MathF.Ceiling(lod + 0.5f) - 1;
        return lod - (level - 0.5f) < LevelMargin || level + 0.5f - lod < LevelMargin ? null : level;
    }

    public void Bind(int unit, bool hasMipmaps, bool repeats, bool takesOneLevel) =>
        Bind(unit, hasMipmaps ? takesOneLevel ? TextureMinFilter.LinearMipmapNearest : TextureMinFilter.LinearMipmapLinear
            : TextureMinFilter.Linear, repeats, level: null);

    /// <summary>Reads a texture with mipmaps from one level of them, or from the one that its size on screen asks for.</summary>
    public void BindOneLevel(int unit, int? level, bool repeats) =>
        Bind(unit, TextureMinFilter.LinearMipmapNearest, repeats, level);

    private void Bind(int unit, TextureMinFilter filter, bool repeats, int? level)
    {
        if (!_samplers.TryGetValue((filter, repeats, level), out var sampler))
            _samplers[(filter, repeats, level)] = sampler = Create(filter, repeats, level);
        gl.BindSampler((uint)unit, sampler);
    }

    private uint Create(TextureMinFilter filter, bool repeats, int? level)
    {
        var sampler = gl.GenSampler();
        var wrap = (int)(repeats ? TextureWrapMode.Repeat : TextureWrapMode.ClampToEdge);
        gl.SamplerParameter(sampler, SamplerParameterI.MinFilter, (int)filter);
        gl.SamplerParameter(sampler, SamplerParameterI.WrapS, wrap);
        gl.SamplerParameter(sampler, SamplerParameterI.WrapT, wrap);
        if (filter == TextureMinFilter.LinearMipmapNearest)
            gl.SamplerParameter(sampler, SamplerParameterF.LodBias, OneLevelBias);
        if (level is { } pinned)
        {
            gl.SamplerParameter(sampler, SamplerParameterF.MinLod, pinned);
            gl.SamplerParameter(sampler, SamplerParameterF.MaxLod, pinned);
        }

        return sampler;
    }
}
