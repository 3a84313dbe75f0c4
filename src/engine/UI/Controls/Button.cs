namespace Tidelark.Engine;

/// <summary>A control that reports clicks and the submit key.</summary>
public class Button : Selectable, IPointerClickHandler, ISubmitHandler
{
    public event Action? Clicked;

    public virtual void OnPointerClick(PointerEvent pointer) => Fire();

    public virtual void OnSubmit()
    {
        if (!Fire() || !IsLive)
            return;
        DoStateTransition(SelectionState.Pressed, instant: true);
        RefreshState();
    }

    /// <summary>Reports a click, unless the button is hidden or not interactable.</summary>
    protected bool Fire()
    {
        if (!IsLive || !IsInteractable)
            return false;
        Clicked?.Invoke();
        return true;
    }
}
