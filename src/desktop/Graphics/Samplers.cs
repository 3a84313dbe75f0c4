using Silk.NET.OpenGL;

namespace Tidelark.Desktop;

/// <summary>The few ways in which textures are filtered.</summary>
internal sealed class Samplers(GL gl)
{
    private readonly Dictionary<(TextureMinFilter Filter, bool Repeats), uint> _samplers = [];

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

        // The one level taken is the smallest that is no smaller than the picture on screen. That is crisper than
        // blending two levels, and half the work.
        if (filter == TextureMinFilter.LinearMipmapNearest)
            gl.SamplerParameter(sampler, SamplerParameterF.LodBias, -0.45f);
        return sampler;
    }
}
