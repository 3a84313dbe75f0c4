namespace Tidelark.Engine;

/// <summary>The sprites of a control's states; a state without one shows the image's own.</summary>
public sealed record SpriteBlock(Sprite? Highlighted = null, Sprite? Pressed = null, Sprite? Disabled = null)
{
    public Sprite? SpriteOf(SelectionState state) => state switch
    {
        SelectionState.Highlighted => Highlighted,
        SelectionState.Pressed => Pressed,
        SelectionState.Disabled => Disabled,
        _ => null,
    };
}
