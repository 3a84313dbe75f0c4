using Silk.NET.OpenGL;

namespace Tidelark.Desktop;

/// <summary>The multisampled colour and depth that a camera draws into before its picture is resolved.</summary>
internal sealed class SampleBuffer(GL gl)
{
    // Shaders/resolve.frag averages this many.
    private const uint Samples = 4;

    private readonly uint _framebuffer = gl.GenFramebuffer();
    private readonly uint _color = gl.GenTexture();
    private readonly uint _depth = gl.GenTexture();
    private (int Width, int Height) _size;

    public void BindForDrawing(int width, int height)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        if (_size == (width, height))
            return;

        _size = (width, height);
        Attach(_color, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        Attach(_depth, InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
    }

    public void BindForResolving()
    {
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2DMultisample, _color);

        // Samples are not filtered, but a software driver would compile the shader again for each sampler left bound.
        gl.BindSampler(0, 0);
    }

    public void Delete()
    {
        gl.DeleteFramebuffer(_framebuffer);
        gl.DeleteTexture(_color);
        gl.DeleteTexture(_depth);
    }

    private void Attach(uint texture, InternalFormat format, FramebufferAttachment attachment)
    {
        gl.BindTexture(TextureTarget.Texture2DMultisample, texture);
        gl.TexImage2DMultisample(
            TextureTarget.Texture2DMultisample, Samples, format, (uint)_size.Width, (uint)_size.Height, true);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, attachment, texture, 0);
    }
}
