/*
 * Holds one OpenGL texture and, made only when first asked for, a framebuffer that draws into it
 * and a multisampled buffer. Uploads and copies go to the texture bound at the target, so Bind
 * must come first, as it does in MirrorStore. A whole upload sets the size of each level and can
 * build the mipmaps on the processor, while UploadArea overwrites part of the existing largest
 * level. Delete frees everything together.
 */
using System.Buffers;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Texture = Tidelark.Engine.Texture;

namespace Tidelark.Desktop;

/// <summary>A texture or cube map, and for a render texture the means of drawing into it.</summary>
internal sealed class TextureMirror(MirrorStore store, TextureTarget target) : Mirror(store)
{
    private readonly uint _texture = store.Gl.GenTexture();
    private uint _framebuffer;
    private SampleBuffer? _samples;

    public SampleBuffer Samples => _samples ??= new SampleBuffer(Gl);

    /// <summary>Frees the multisampled buffer; drawing into the texture again makes a new one.</summary>
    public void ReleaseSamples()
    {
        _samples?.Delete();
        _samples = null;
    }

    public void Bind() => Gl.BindTexture(target, _texture);

    public void Upload(ReadOnlySpan<Texture> faces, bool withMipmaps)
    {
        // The six faces of a cube have consecutive target values, from positive X to negative Z,
        // so the increment below walks them and the faces must come in that order.
        var faceTarget = target == TextureTarget.TextureCubeMap ? TextureTarget.TextureCubeMapPositiveX : target;
        foreach (var face in faces)
            UploadLevels(faceTarget++, face, withMipmaps);
    }

    /// <summary>Sends one rectangle of a texture that has been uploaded whole before and has no mipmaps.</summary>
    public unsafe void UploadArea(Texture texture, PixelArea area)
    {
        if (area.Width <= 0 || area.Height <= 0)
            return;
        // The area's rows lie a whole texture width apart in memory. In a texture 256 wide, an
        // area at left 10, top 2 starts at pixel 522, byte 2088.
        Gl.PixelStore(PixelStoreParameter.UnpackRowLength, texture.Width);
        fixed (byte* pixels = texture.Pixels)
        {
            Gl.TexSubImage2D(
                target, 0, area.Left, area.Top, (uint)area.Width, (uint)area.Height,
                PixelFormat.Rgba, PixelType.UnsignedByte, pixels + (area.Top * texture.Width + area.Left) * 4);
        }

        // The setting outlives this call, and whole uploads of other widths would be read with the
        // wrong stride.
        Gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
    }

    /// <summary>Replaces the bound texture with what has been drawn so far.</summary>
    public void CopyFramebuffer(int width, int height)
    {
        Gl.CopyTexImage2D(target, 0, InternalFormat.Rgba8, 0, 0, (uint)width, (uint)height, 0);
        Gl.GenerateMipmap(target);
    }

    public void BindFramebuffer()
    {
        if (_framebuffer != 0)
        {
            Gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
            return;
        }

        _framebuffer = Gl.GenFramebuffer();
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        Gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, _texture, 0);
    }

    public override void Delete()
    {
        ReleaseSamples();
        // A framebuffer that was never made is 0, which OpenGL ignores.
        Gl.DeleteFramebuffer(_framebuffer);
        Gl.DeleteTexture(_texture);
    }

    private void UploadLevels(TextureTarget faceTarget, Texture face, bool withMipmaps)
    {
        var (width, height) = (face.Width, face.Height);

        // A render texture keeps no pixels; it starts transparent.
        ReadOnlySpan<uint> pixels =
            face.Pixels.Length > 0 ? MemoryMarshal.Cast<byte, uint>(face.Pixels) : new uint[width * height];
        // Room for the first reduced level is enough, as the later ones are no larger; the rented
        // array may be longer than asked for.
        var smaller = ArrayPool<uint>.Shared.Rent(withMipmaps ? Mipmaps.Half(width) * Mipmaps.Half(height) : 0);
        for (var level = 0; ; level++)
        {
            Gl.TexImage2D(
                faceTarget, level, InternalFormat.Rgba8, (uint)width, (uint)height, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
            if (!withMipmaps || width * height == 1)
                break;

            // From the second round on, source and destination are the same array, halved in
            // place. A picture of 8 by 2 goes to 4 by 1, 2 by 1 and 1 by 1, where the loop ends.
            Mipmaps.Halve(pixels, width, height, smaller);
            (width, height) = (Mipmaps.Half(width), Mipmaps.Half(height));
            pixels = smaller;
        }

        ArrayPool<uint>.Shared.Return(smaller);
    }
}
