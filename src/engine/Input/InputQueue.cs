namespace Tidelark.Engine;

/// <summary>Takes the machine's input events and deals them out so that no frame misses a press or a release.</summary>
public sealed class InputQueue
{
    private readonly Queue<Touch> _pending = new();
    private int _pendingKeys;
    private float _pendingWheel;

    public Vector2? MousePosition { get; set; }

    internal List<Touch> Touches { get; } = [];
    internal int KeysDown { get; set; }
    internal float WheelDelta { get; private set; }

    public void TouchDown(int id, Vector2 position) => _pending.Enqueue(new Touch(id, TouchPhase.Began, position));

    public void TouchMove(int id, Vector2 position) => _pending.Enqueue(new Touch(id, TouchPhase.Moved, position));

    public void TouchUp(int id, Vector2 position) => _pending.Enqueue(new Touch(id, TouchPhase.Ended, position));

    public void TouchCancel(int id, Vector2 position) => _pending.Enqueue(new Touch(id, TouchPhase.Canceled, position));

    public void KeyDown(Key key) => _pendingKeys |= 1 << (int)key;

    public void Wheel(float notches) => _pendingWheel += notches;

    /// <summary>Cancels every finger that is down and drops the events not yet dealt out.</summary>
    public void CancelTouches()
    {
        _pending.Clear();
        foreach (var touch in Touches)
            TouchCancel(touch.Id, touch.Position);
    }

    internal void BeginFrame()
    {
        (KeysDown, WheelDelta) = (_pendingKeys, _pendingWheel);
        (_pendingKeys, _pendingWheel) = (0, 0);
        Touches.RemoveAll(static touch => touch.IsOver);
        for (var i = 0; i < Touches.Count; i++)
            Touches[i] = Touches[i] with { Phase = TouchPhase.Stationary };
        while (_pending.TryPeek(out var next) && TryApply(next))
            _pending.Dequeue();
    }

    private bool TryApply(Touch next)
    {
        for (var i = 0; i < Touches.Count; i++)
        {
            var touch = Touches[i];
            if (touch.Id != next.Id)
                continue;

            // A beginning, a last move and an end each get a frame of their own.
            if (touch.Phase == TouchPhase.Began || touch.IsOver || (touch.Phase == TouchPhase.Moved && next.IsOver))
                return false;
            Touches[i] = next.IsOver ? next : next with { Phase = TouchPhase.Moved };
            return true;
        }

        if (next.Phase == TouchPhase.Began)
            Touches.Add(next);
        return true;
    }
}
