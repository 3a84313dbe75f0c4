using Silk.NET.OpenGL;
using Texture = Tidelark.Engine.Texture;

namespace Tidelark.Desktop;

/// <summary>Sets OpenGL up to draw with a material, compiling its shader on first use.</summary>
internal sealed class MaterialBinder(GL gl, MirrorStore mirrors)
{
    private const string OverlaySampler = "uTexture";

    private readonly Dictionary<string, ShaderProgram?> _programs = [];
    private readonly Samplers _samplers = new(gl);
    private readonly Texture _white = new(1, 1, [255, 255, 255, 255]) { HasMipmaps = false };

    /// <summary>Returns null for a material whose shader is broken, which is logged once and not drawn.</summary>
    public ShaderProgram? BindForWorld(Material material)
    {
        if (Use(material) is not { } program)
            return null;

        BindTextures(program, material, null, readsLargestLevel: false);
        SetBlend(material.Blend);
        Switch(EnableCap.CullFace, material.Cull != CullMode.None);
        gl.CullFace(material.Cull == CullMode.Front ? TriangleFace.Front : TriangleFace.Back);
        Switch(EnableCap.DepthTest, material.DepthTest || material.DepthWrite);
        gl.DepthFunc(material.DepthTest ? DepthFunction.Lequal : DepthFunction.Always);
        gl.DepthMask(material.DepthWrite);
        return program;
    }

    /// <summary>
    /// The interface is blended, unless what is drawn is known to come out opaque, and has neither depth nor a back side.
    /// </summary>
    /// <param name="readsLargestLevel">Whether the image is drawn no smaller than <see cref="Samplers.LargestLevelUpTo"/>
    /// allows, so that its mipmaps need not be looked at.</param>
    public bool BindForOverlay(Material material, Texture? image, bool isOpaque, bool readsLargestLevel)
    {
        if (Use(material) is not { } program)
            return false;

        BindTextures(program, material, image ?? _white, readsLargestLevel);
        SetFlat(isOpaque ? BlendMode.Opaque : material.Blend == BlendMode.Additive ? BlendMode.Additive : BlendMode.Alpha);
        return true;
    }

    /// <summary>Draws the interface's own shader, bound last, opaque or blended from here on.</summary>
    public void BlendOverlay(bool isOpaque) => SetBlend(isOpaque ? BlendMode.Opaque : BlendMode.Alpha);

    /// <summary>Leaves the textures to the caller.</summary>
    public bool BindForResolve(Material material, BlendMode blend)
    {
        SetFlat(blend);
        return Use(material) is not null;
    }

    private void Switch(EnableCap capability, bool isOn)
    {
        if (isOn)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }

    private ShaderProgram? Use(Material material)
    {
        if (!_programs.TryGetValue(material.Variant, out var program))
            _programs[material.Variant] = program = Compile(material);
        if (program is null)
            return null;

        gl.UseProgram(program.Handle);
        program.SetValues(material);
        return program;
    }

    private ShaderProgram? Compile(Material material)
    {
        try
        {
            return new ShaderProgram(gl, material.Shader, material.Keywords);
        }
        catch (ContentException error)
        {
            GameLog.Error(error.Message);
            return null;
        }
    }

    private void BindTextures(ShaderProgram program, Material material, Texture? overlayImage, bool readsLargestLevel)
    {
        for (var unit = 0; unit < program.Samplers.Count; unit++)
        {
            var (name, isCube) = program.Samplers[unit];
            var resource = overlayImage is not null && name == OverlaySampler
                ? overlayImage
                : material.Textures.GetValueOrDefault(name);
            gl.ActiveTexture(TextureUnit.Texture0 + unit);
            if (resource is Cubemap cubemap)
            {
                mirrors.Bind(cubemap);
                _samplers.Bind(unit, cubemap.HasMipmaps, repeats: false, takesOneLevel: false);
            }
            else if (isCube)
                gl.BindTexture(TextureTarget.TextureCubeMap, 0);
            else
            {
                var texture = resource as Texture ?? _white;
                mirrors.Bind(texture);
                var isImage = texture == overlayImage;
                _samplers.Bind(unit, texture.HasMipmaps && !(isImage && readsLargestLevel), texture.Repeats,
                    overlayImage is not null || !texture.BlendsMipmaps);
            }
        }
    }

    private void SetFlat(BlendMode blend)
    {
        SetBlend(blend);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.DepthTest);
    }

    private void SetBlend(BlendMode blend)
    {
        Switch(EnableCap.Blend, blend != BlendMode.Opaque);
        if (blend == BlendMode.Additive)
            gl.BlendFuncSeparate(BlendingFactor.One, BlendingFactor.One, BlendingFactor.Zero, BlendingFactor.One);
        else
            gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }
}
