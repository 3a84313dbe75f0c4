/*
 * Turns pointer events, selection and interactability into one SelectionState and shows it on the
 * target graphic. The handlers only record flags and then call RefreshState, which computes State
 * afresh and passes it to DoStateTransition while the control is live. Derived controls add their
 * behaviour on top, and CanvasGroup calls RefreshState when a lock above changes.
 */
namespace Tidelark.Engine;

/// <summary>Base of the controls: tracks hover, press and selection and shows them on a target graphic.</summary>
public class Selectable : UiComponent, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler
{
    /// <summary>
    /// Indexed by the state's number, which works because SelectionState counts up from 0 without
    /// gaps.
    /// </summary>
    private static readonly string[] StateNames = Enum.GetNames<SelectionState>();

    private bool _isHovered;
    private bool _isPressed;

    /// <summary>The control's own switch; <see cref="IsInteractable"/> also asks the groups above it.</summary>
    public bool Interactable
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            RefreshState();
        }
    } = true;

    public bool IsInteractable => Interactable && CanvasGroup.AllowsInteraction(Transform);

    public SelectableTransition Transition { get; set; } = SelectableTransition.ColorTint;

    public ColorBlock Colors { get; set; } = ColorBlock.Default;

    public SpriteBlock? Sprites { get; set; }

    /// <summary>The graphic that shows the state; the object's own unless another is given.</summary>
    public Graphic? TargetGraphic
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            // Instant, so that a newly assigned graphic takes on the current state without a
            // visible fade.
            RefreshState(instant: true);
        }
    }

    /// <summary>
    /// The first match wins: a control both hovered and pressed is Pressed, and a locked one is
    /// Disabled whatever its flags say.
    /// </summary>
    public SelectionState State =>
        !IsInteractable ? SelectionState.Disabled
        : _isPressed ? SelectionState.Pressed
        : _isHovered ? SelectionState.Highlighted
        : UiEventSystem.Current?.Selected == this ? SelectionState.Selected
        : SelectionState.Normal;

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        // Recorded even while the control is locked, so that unlocking it during a press shows
        // Pressed. Selection, in contrast, is taken only when interactable.
        _isPressed = true;
        if (IsInteractable && UiEventSystem.Current is { } events)
            events.Selected = this;
        RefreshState();
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        _isPressed = false;
        RefreshState();
    }

    public virtual void OnPointerEnter(PointerEvent pointer)
    {
        _isHovered = true;
        RefreshState();
    }

    public virtual void OnPointerExit(PointerEvent pointer)
    {
        _isHovered = false;
        RefreshState();
    }

    /// <summary>
    /// Does nothing while the control is not live; OnEnable shows the state once it is.
    /// </summary>
    protected internal void RefreshState(bool instant = false)
    {
        if (IsLive)
            DoStateTransition(State, instant);
    }

    protected override void OnCreate() => TargetGraphic ??= Owner.Get<Graphic>();

    protected override void OnEnable() => RefreshState(instant: true);

    protected override void OnDisable()
    {
        // Forgets hover and press, so that the control does not come back highlighted or pressed
        // when enabled again.
        _isHovered = _isPressed = false;
        if (UiEventSystem.Current is { } events && events.Selected == this)
            events.Selected = null;
    }

    protected virtual void DoStateTransition(SelectionState state, bool instant)
    {
        switch (Transition)
        {
            case SelectableTransition.ColorTint:
                TargetGraphic?.CrossFadeTint(Colors.TintOf(state), instant ? 0 : Colors.FadeDuration);
                break;
            case SelectableTransition.SpriteSwap when TargetGraphic is Image image:
                image.OverrideSprite = Sprites?.SpriteOf(state);
                break;
            case SelectableTransition.Animation when Owner.Get<Animator>() is { } animator:
                // Clears the triggers of all states first, so that one left over from an earlier
                // state cannot compete with the new one.
                foreach (var name in StateNames)
                    animator.ResetTrigger(name);
                animator.SetTrigger(StateNames[(int)state]);
                break;
        }
    }
}
