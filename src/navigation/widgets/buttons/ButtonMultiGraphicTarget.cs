namespace Tidelark.Navigation;

/// <summary>A button that tints every graphic under the parent of its target graphic.</summary>
/// <remarks>Kept on purpose: nothing in the game calls it.</remarks>
public class ButtonMultiGraphicTarget : GroupTintButton
{
    protected override Transform TintRoot(Graphic target) => target.Transform.Parent ?? target.Transform;

    protected override void DoStateTransition(SelectionState state, bool instant)
    {
        if (Transition == SelectableTransition.ColorTint)
            TintGroup(state, instant);
        else
            base.DoStateTransition(state, instant);
    }
}
