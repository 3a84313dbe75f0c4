/*
 * Answers pointer presses on its object by tweening the scale up, and releases by tweening it back
 * to the scale read at creation. Both run unscaled and only while the Selectable on the same
 * object is interactable.
 */
namespace Tidelark.Navigation;

/// <summary>Scales the control beside it while that is pressed.</summary>
/// <remarks>Kept on purpose: nothing in the game calls it.</remarks>
public sealed class ButtonScale(Vector3? scale = null, float duration = 0.1f) : Component, IPointerDownHandler, IPointerUpHandler
{
    /// <summary>
    /// This is a target, not a factor: a control resting at 2 would go to 1.2, not 2.4.
    /// </summary>
    private readonly Vector3 _scale = scale ?? new Vector3(1.2f, 1.2f, 1);
    private readonly float _duration = duration;
    private UiRect _rectTransform = null!;
    private Vector3 _originalScale;
    private Selectable _targetSelectable = null!;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (_targetSelectable.IsInteractable)
            _rectTransform.TweenScale(_scale, _duration).Unscaled();
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (!_targetSelectable.IsInteractable)
            return;
        // A quick tap can end before the swell does; jumping to the full size makes the shrink
        // visible.
        _rectTransform.LocalScale = _scale;
        _rectTransform.TweenScale(_originalScale, _duration).Unscaled();
    }

    protected override void OnCreate()
    {
        _rectTransform = Owner.Rect;
        _originalScale = _rectTransform.LocalScale;
        _targetSelectable = Owner.Require<Selectable>();
    }
}
