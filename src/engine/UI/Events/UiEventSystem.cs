namespace Tidelark.Engine;

/// <summary>Turns touches, the mouse and the submit key into the interface's events. Disabling it locks the interface.</summary>
public sealed class UiEventSystem : Component
{
    private static readonly List<UiEventSystem> Live = [];

    private readonly UiWalk _walk = new(forHits: true);
    private readonly List<RaycastResult> _hits = [];
    private readonly List<PointerEvent> _fingers = [];
    private readonly PointerEvent _mouse = new() { PointerId = -1 };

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
            var (graphic, state) = items[i];
            if (state.Clip?.Contains(position) != false && graphic.UiRect.ContainsScreenPoint(position))
                results.Add(new RaycastResult(graphic));
        }
    }

    /// <summary>The object whose graphic a touch at this screen position would land on.</summary>
    public SceneObject? TopmostAt(Vector2 position)
    {
        Raycast(position, _hits);
        return _hits.Count > 0 ? _hits[0].Target : null;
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
            finger.Release(over: null, cancelled: true);
            finger.Press(touch.Position, TopmostAt(touch.Position));
            return;
        }

        if (touch.Phase != TouchPhase.Canceled)
            finger.Move(touch.Position, DragThreshold);
        if (touch.IsOver)
            finger.Release(TopmostAt(touch.Position), cancelled: touch.Phase == TouchPhase.Canceled);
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
        var over = TopmostAt(position);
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
