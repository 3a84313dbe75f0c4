namespace Tidelark.Engine;

/// <summary>A texture that a camera draws into. It is sampled the same way up as any other and keeps no pixels here.</summary>
public sealed class RenderTexture : Texture
{
    public RenderTexture(int width, int height)
        : base(width, height, []) => HasMipmaps = false;
}
