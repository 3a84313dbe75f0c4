namespace Tidelark.Engine;

/// <summary>Base of the buttons that tint many graphics at once, so that caption and icon dim with the face.</summary>
public abstract class GroupTintButton : Button
{
    private Graphic[]? m_graphics;

    /// <summary>Cross-fades the graphics, which are gathered on first use and kept.</summary>
    public void ColorTween(Color color, bool instant)
    {
        if (TargetGraphic is not { } target)
            return;
        m_graphics ??= [.. TintRoot(target).Owner.GetAllInChildren<Graphic>(includeInactive: true)];
        foreach (var graphic in m_graphics)
            graphic.CrossFadeTint(color, instant ? 0 : Colors.FadeDuration);
    }

    /// <summary>The object whose graphics, its descendants' included, take the tint.</summary>
    protected virtual Transform TintRoot(Graphic target) => target.Transform;

    /// <summary>Tints the group for a state. Having been clicked last does not show.</summary>
    protected void TintGroup(SelectionState state, bool instant) =>
        ColorTween(Colors.TintOf(state == SelectionState.Selected ? SelectionState.Normal : state), instant);
}
