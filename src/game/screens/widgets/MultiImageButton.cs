namespace Tidelark.Game;

/// <summary>A button that tints every graphic under its target graphic, so that caption and icon dim with the face.</summary>
public class MultiImageButton : GroupTintButton
{
    protected override void DoStateTransition(SelectionState state, bool instant)
    {
        if (Transition != SelectableTransition.ColorTint)
            throw new NotSupportedException($"{nameof(MultiImageButton)} can only tint, not show its state by {Transition}.");
        TintGroup(state, instant);
    }
}
