namespace Tidelark.Navigation;

/// <summary>A button together with the atlas image that dresses it.</summary>
/// <remarks>Kept on purpose: nothing in the game calls it.</remarks>
public sealed class ButtonAtlasImagePair
{
    public required Button button;
    public required AtlasImage image;
}
