namespace Tidelark.Navigation;

/// <summary>A button together with the atlas image that dresses it.</summary>
public sealed class ButtonAtlasImagePair
{
    public required Button button;
    public required AtlasImage image;
}
