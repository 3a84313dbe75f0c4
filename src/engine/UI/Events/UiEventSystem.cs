namespace Tidelark.Engine;

/// <summary>Turns touches, the mouse and the submit key into the interface's events. Disabling it locks the interface.</summary>
public sealed class UiEventSystem : Component
{
    private static readonly List<UiEventSystem> Live = [];

    private readonly UiWalk _walk = new(forHits: true);
    private readonly List<RaycastResult> _hits = [];
    private readonly List<PointerEvent> _fingers = [];
    private readonly PointerEvent _mouse = new() { PointerId = -1 };
    private readonly List<(int TouchId, SceneObject? Over)> _underTouches = [];
    private SceneObject? _underMouse;
    private long _lookedInFrame = -1;

    static UiEventSystem() => ProcessState.OnReset(Live.Clear);

    /// <summary>The event system at work; none while it is disabled, so keep it if you mean to enable it again.</summary>
    public static UiEventSystem? Current => Live.Count > 0 ? Live[0] : null;

    /// <summary>How many pixels a finger moves before it drags.</summary>
    public int DragThreshold { get; set; } = 10;

    /// <summary>The control pressed last, which the submit key goes to.</summary>
    public Selectable? Selected
    {
        get;
        set
        {
            var previous = field;
            field = value;
            previous?.RefreshState();
            value?.RefreshState();
        }
    }

    /// <summary>Fills the list with the graphics under a screen position, topmost first.</summary>
    public void Raycast(Vector2 position, List<RaycastResult> results)
    {
        results.Clear();
        var items = _walk.Collect();
        for (var i = items.Count - 1; i >= 0; i--)
        {
            if (IsUnder(items[i], position))
                results.Add(new RaycastResult(items[i].Graphic));
        }
    }

    /// <summary>The object whose graphic a touch at this screen position would land on.</summary>
    public SceneObject? TopmostAt(Vector2 position)
    {
        Raycast(position, _hits);
        return _hits.Count > 0 ? _hits[0].Target : null;
    }

    /// <summary>What this frame's touch with that id lands on: null over nothing, or when there is no such touch.</summary>
    /// <remarks>One walk of the canvases a frame tests every touch, and whatever reads touches shares it.</remarks>
    public SceneObject? TopmostUnder(int touchId)
    {
        LookUnderPointers();
        foreach (var (id, over) in _underTouches)
        {
            if (id == touchId)
                return over;
        }

        return null;
    }

    protected override void OnEnable() => Live.Add(this);

    protected override void OnDisable()
    {
        Live.Remove(this);
        foreach (var finger in _fingers)
            finger.Release(over: null, cancelled: true);
        _mouse.Hover(null);
    }

    protected override void OnInput()
    {
        // A handler may disable the event system, so every step asks again.
        var touches = Input.Touches;
        for (var i = 0; i < touches.Length && Current == this; i++)
            Process(touches[i]);
        if (Current == this)
            ProcessMouse();
        if (Current == this && Input.GetKeyDown(Key.Enter))
            Submit();
    }

    private void Process(Touch touch)
    {
        var finger = FingerOf(touch.Id);
        if (touch.Phase == TouchPhase.Began)
        {
            if (finger.IsDown)
            {
                finger.Release(over: null, cancelled: true);
                LookAgain();
            }

            finger.Press(touch.Position, TopmostUnder(touch.Id));
            LookAgain();
            return;
        }

        if (touch.Phase != TouchPhase.Canceled)
        {
            finger.Move(touch.Position, DragThreshold);
            if (finger.IsDragging)
                LookAgain();
        }

        if (touch.IsOver)
        {
            finger.Release(TopmostUnder(touch.Id), cancelled: touch.Phase == TouchPhase.Canceled);
            LookAgain();
        }
    }

    private void ProcessMouse()
    {
        if (Input.MousePosition is not { } position)
        {
            _mouse.Hover(null);
            return;
        }

        _mouse.Position = position;
        _mouse.Wheel = Input.WheelDelta;
        LookUnderPointers();
        var over = _underMouse;
        _mouse.Hover(over);
        if (_mouse.Wheel != 0 && PointerRouting.Listener<IScrollHandler>(over) is { } listener)
            PointerRouting.Send<IScrollHandler>(listener, _mouse, static (h, p) => h.OnScroll(p));
    }

    // The key may not reach what a finger could not: a button stays selected when a popup covers it.
    private void Submit()
    {
        if (Selected is not { } control)
            return;
        if (PointerRouting.Listener<ISubmitHandler>(TopmostAt(control.UiRect.ScreenCenter())) == control.Owner)
            PointerRouting.Send<ISubmitHandler>(control.Owner, _mouse, static (h, _) => h.OnSubmit());
    }

    private static bool IsUnder(UiWalk.Item item, Vector2 position) =>
        item.State.Clip?.Contains(position) != false && item.Graphic.UiRect.ContainsScreenPoint(position);

    private static SceneObject? Topmost(List<UiWalk.Item> items, Vector2 position)
    {
        for (var i = items.Count - 1; i >= 0; i--)
        {
            if (IsUnder(items[i], position))
                return items[i].Graphic.Owner;
        }

        return null;
    }

    // One walk of the canvases serves every touch and the mouse, until a handler may have changed what lies under them.
    private void LookUnderPointers()
    {
        if (_lookedInFrame == Clock.FrameCount)
            return;
        _lookedInFrame = Clock.FrameCount;
        var items = _walk.Collect();
        _underTouches.Clear();
        foreach (var touch in Input.Touches)
            _underTouches.Add((touch.Id, Topmost(items, touch.Position)));
        _underMouse = Input.MousePosition is { } mouse ? Topmost(items, mouse) : null;
    }

    // A press, a release or a drag reaches handlers that may open, close or move what is under the pointers.
    private void LookAgain() => _lookedInFrame = -1;

    private PointerEvent FingerOf(int id)
    {
        PointerEvent? free = null;
        foreach (var finger in _fingers)
        {
            if (finger.IsDown && finger.PointerId == id)
                return finger;
            if (!finger.IsDown)
                free = finger;
        }

        if (free == null)
            _fingers.Add(free = new PointerEvent());
        free.PointerId = id;
        return free;
    }
}
