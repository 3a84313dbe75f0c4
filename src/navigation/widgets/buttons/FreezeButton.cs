/*
 * Lets pointer events through only while the button is interactable and not frozen, and calls Fire
 * from the handler that matches pointOfCall. Submit goes to the base class instead, whatever
 * pointOfCall says. A freeze is a coroutine that holds _froze for freezeDuration, and disabling
 * the button clears both the freeze and the press.
 */
namespace Tidelark.Navigation;

/// <summary>A button that swells while pressed and can ignore input for a while after it has fired.</summary>
/// <remarks>Kept on purpose: nothing in the game calls it.</remarks>
public class FreezeButton : GroupTintButton
{
    public bool scaleEnable = true;
    public Vector3 scaleToValue = new(1.2f, 1.2f, 1);
    public float scaleDuration = 0.1f;
    public bool freezeEnable;
    public float freezeDuration = 0.5f;
    public PointOfCall pointOfCall = PointOfCall.Click;

    private UiRect? _rectTransform;
    private Vector3 _originalScale = Vector3.One;
    private bool _froze;
    /// <summary>
    /// Set by an accepted press, so that a release without one is ignored.
    /// </summary>
    private bool _downed;
    private Tween? _scaleTween;

    /// <summary>The moment at which the button fires.</summary>
    public enum PointOfCall
    {
        Click,
        Down,
        Up,
    }

    private bool TakesInput => IsInteractable && !_froze;

    public override void OnPointerDown(PointerEvent pointer)
    {
        if (!TakesInput)
            return;
        _downed = true;
        if (scaleEnable)
            ScaleTo(scaleToValue);
        base.OnPointerDown(pointer);
        if (pointOfCall == PointOfCall.Down)
            FireAndFreeze(freeze: true);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        if (!TakesInput || !_downed)
            return;
        _downed = false;
        base.OnPointerUp(pointer);
        // A cancelled pointer still ends the press and shrinks the button, but does not fire it.
        var fires = pointOfCall == PointOfCall.Up && !pointer.IsCancelled;
        if (scaleEnable)
        {
            Transform.LocalScale = scaleToValue;
            var back = ScaleTo(_originalScale);
            // With scaling on, the call waits for the shrink to end, 0.1 seconds after release by
            // default.
            if (fires)
                back.OnComplete(() => Fire());
        }
        else if (fires)
        {
            FireAndFreeze(freezeEnable);
        }
    }

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (TakesInput && pointOfCall == PointOfCall.Click)
            FireAndFreeze(freezeEnable);
    }

    public override void OnSubmit()
    {
        if (_froze)
            return;
        base.OnSubmit();
        if (freezeEnable)
            Freeze();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _rectTransform = Transform as UiRect;
        _originalScale = Transform.LocalScale;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Disabling can stop a tween halfway, so the resting scale is put back here.
        _rectTransform?.LocalScale = _originalScale;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Cleared here as well, so the button does not come back frozen if CoFreeze never reached
        // its last step.
        _froze = _downed = false;

        // Left running, it would swell the button again after it is next enabled.
        _scaleTween?.Kill();
    }

    protected override void DoStateTransition(SelectionState state, bool instant)
    {
        if (Transition == SelectableTransition.ColorTint)
            TintGroup(state, instant);
    }

    private Tween ScaleTo(Vector3 scale) => _scaleTween = Transform.TweenScale(scale, scaleDuration).Unscaled();

    private void FireAndFreeze(bool freeze)
    {
        Fire();
        if (freeze)
            Freeze();
    }

    private void Freeze()
    {
        // This is asked after firing, since a listener may have deactivated the object, and the
        // routine is started only on an active one.
        if (Owner.ActiveInHierarchy)
            StartRoutine(CoFreeze());
    }

    private IEnumerator<Wait> CoFreeze()
    {
        _froze = true;
        yield return Wait.RealSeconds(freezeDuration);
        _froze = false;
    }
}
