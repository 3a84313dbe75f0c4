/*
 * Follows one finger and reports its press, drag and lift through the Down, Move and Up events.
 * Each frame OnUpdate first checks whether the followed finger has gone, then offers the touches
 * to TryFollow until one is accepted. _downFinger is null when no finger is followed, and
 * _lastPoint holds its last accepted place in the bar's normalized coordinates.
 */
using Tidelark.Foundation;

namespace Tidelark.Game;

/// <summary>Turns a finger anywhere on the pad into drags measured across the fight bar.</summary>
public sealed class FightingTouchPadController : Component
{
    public required Image targetImage;
    public required UiRect barRect;
    public required SceneObject guideObject;

    private readonly InputTouch[] _touches = new InputTouch[2];
    private int? _downFinger;
    private Vector2 _lastPoint;

    private event Action? Down;

    private event Action? Up;

    private event Action<Vector2>? Move;

    public void AddTouchDownListener(Action listener) => Down += listener;

    public void RemoveTouchDownListener(Action listener) => Down -= listener;

    public void AddTouchUpListener(Action listener) => Up += listener;

    public void RemoveTouchUpListener(Action listener) => Up -= listener;

    public void AddMoveListener(Action<Vector2> listener) => Move += listener;

    public void RemoveMoveListener(Action<Vector2> listener) => Move -= listener;

    public void ShowGuide() => guideObject.SetActiveSafe(true);

    public void HideGuide() => guideObject.SetActiveSafe(false);

    /// <summary>
    /// After a disable, drags are reported only once a new press has begun.
    /// </summary>
    protected override void OnDisable() => _downFinger = null;

    protected override void OnUpdate()
    {
        var touches = _touches.AsSpan(0, InputHelper.GetTouches(_touches));

        // The finger may lift over a popup or outside the window, or be cancelled: the gauge must not fill without it.
        if (_downFinger is { } finger && !IsHeld(touches, finger))
        {
            _downFinger = null;
            Up?.Invoke();
        }

        // Only presses and drags need the pad to take input; the lift above is reported even while
        // RaycastTarget is off.
        if (!targetImage.RaycastTarget || UiEventSystem.Current is not { } events)
            return;
        foreach (var touch in touches)
        {
            // One touch is handled per frame, so a followed finger that comes first in the list
            // keeps its hold against a second press.
            if (TryFollow(touch, events.TopmostUnder(touch.pointerId)))
                return;
        }
    }

    private static bool IsHeld(ReadOnlySpan<InputTouch> touches, int finger)
    {
        foreach (var touch in touches)
        {
            if (touch.pointerId == finger)
                return touch.phase is not (TouchPhase.Ended or TouchPhase.Canceled);
        }

        // A finger missing from the list counts as lifted, even if its Ended phase was never seen.
        return false;
    }

    private bool TryFollow(InputTouch touch, SceneObject? topmost)
    {
        var point = barRect.ScreenToNormalized(touch.position);
        // A press counts only with the pad on top, not a popup. It replaces a finger already
        // followed, whose later lift then raises no Up.
        if (touch.phase == TouchPhase.Began && topmost == targetImage.Owner)
        {
            (_downFinger, _lastPoint) = (touch.pointerId, point);
            Down?.Invoke();
            return true;
        }

        // A drag that overshoots the window's edge has nothing under it and still counts.
        if (touch.pointerId != _downFinger || (topmost is not null && topmost != targetImage.Owner))
            return false;
        // Moves are differences: from 0.4 to 0.55 along the bar reports 0.15.
        Move?.Invoke(point - _lastPoint);
        _lastPoint = point;
        return true;
    }
}
