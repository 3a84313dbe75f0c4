namespace Tidelark.Foundation;

/// <summary>A handle that reports success when it is dragged far enough in the armed direction, and springs back.</summary>
/// <remarks>Kept on purpose: nothing in the game calls it.</remarks>
public sealed class ArrowEventTrigger(UiRect handleRect) : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    // At high frame rates the spring only ever gets closer, so this near counts as home.
    private const float RestDistance = 0.01f;

    public Action? onBeginEvent;
    public Action? onSuccessEvent;

    private readonly UiRect _handleRect = handleRect;
    private ArrowEventType _eventType;
    private Vector3? _originHandlePosition;
    private Routine? _inertiaRoutine;

    public enum State
    {
        Start,
        Dragging,
        Complete,
        End,
    }

    /// <summary>How far away the goal's centre lies, in the units of the handle's parent.</summary>
    public float TriggerDistance { get; init; } = 150;

    /// <summary>How near to the goal's centre is near enough.</summary>
    public float TriggerRadius { get; init; } = 50;

    /// <summary>The rate at which the handle springs back, a second.</summary>
    public float AccelerateFactor { get; init; } = 100;

    public State CurrentState { get; private set; }

    /// <summary>While set, the handle cannot be dragged.</summary>
    public bool IsLock { get; set; }

    // Taken on the first frame, or earlier if the handle is about to be moved.
    private Vector3 Origin => _originHandlePosition ??= _handleRect.LocalPosition;

    public void StartEvent(ArrowEventType eventType) => Arm(eventType, State.Start);

    public void EndEvent() => Arm(ArrowEventType.None, State.End);

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (IsLock)
            return;

        CurrentState = State.Dragging;
        onBeginEvent.CallSafe();
        _inertiaRoutine.StopRoutineSafe(this);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (IsLock)
            return;

        var point = _handleRect.Parent!.Owner.Rect.ScreenToLocal(pointer.Position);
        var isSideways = _eventType is ArrowEventType.Left or ArrowEventType.Right;
        _handleRect.LocalPosition = Origin + (isSideways ? new Vector3(point.X, 0, 0) : new Vector3(0, point.Y, 0));
        if (CurrentState == State.Complete || !HasReachedGoal(point))
            return;

        CurrentState = State.Complete;
        onSuccessEvent.CallSafe();
        StartSpringBack();
    }

    public void OnEndDrag(PointerEvent pointer) => StartSpringBack();

    protected override void OnFirstFrame() => _originHandlePosition = Origin;

    private void Arm(ArrowEventType eventType, State state)
    {
        _eventType = eventType;
        _handleRect.LocalPosition = Origin;
        Enabled = state != State.End;
        CurrentState = state;
    }

    private bool HasReachedGoal(Vector2 point) => TriggerDistance - TriggerRadius <= _eventType switch
    {
        ArrowEventType.Left => -point.X,
        ArrowEventType.Right => point.X,
        ArrowEventType.Up => point.Y,
        ArrowEventType.Down => -point.Y,
        _ => float.NegativeInfinity,
    };

    private void StartSpringBack()
    {
        if (_inertiaRoutine is not { IsDone: false } && Owner.ActiveInHierarchy)
            _inertiaRoutine = StartRoutine(SpringBack());
    }

    private IEnumerator<Wait> SpringBack()
    {
        var offset = _handleRect.LocalPosition - Origin;
        var length = offset.Length();
        while (length > RestDistance)
        {
            length -= length * Clock.DeltaTime * AccelerateFactor;
            _handleRect.LocalPosition = Origin + offset.Normalized() * length;
            yield return Wait.NextFrame();
        }
        _handleRect.LocalPosition = Origin;
    }
}
