using R3;

namespace Tidelark.Foundation;

/// <summary>The reel button: tests up to two touches against one image and makes at most one report a frame.</summary>
/// <remarks>A finger that slides off the button releases it, and presses it again when it slides back.</remarks>
public sealed class ReelEventTrigger(Image targetGraphic) : Component
{
    private readonly Image _targetGraphic = targetGraphic;
    private readonly InputTouch[] _inputTouches = new InputTouch[2];
    private bool _isDowned;

    public event Action? onDown;

    public event Action? onPress;

    public event Action? onUp;

    /// <summary>Raised in every frame in which nothing presses the button.</summary>
    public event Action? onRelease;

    /// <summary>The last report. Observers hear every report, also one that repeats the last.</summary>
    public ReactiveProperty<ReelEventType> State { get; } = new(ReelEventType.None);

    /// <summary>While false, the button tests and reports nothing.</summary>
    public bool Activated { get; set; }

    public bool IsPressed { get; private set; }

    public void Initialize() => Activated = true;

    /// <summary>Completes at the next <see cref="onDown"/>; cancelled when the button is destroyed.</summary>
    public Task DownClickAsync() => NextAsync(Observable.FromEvent(handler => onDown += handler, handler => onDown -= handler));

    /// <summary>Completes at the next <see cref="onUp"/>; cancelled when the button is destroyed.</summary>
    public Task UpClickAsync() => NextAsync(Observable.FromEvent(handler => onUp += handler, handler => onUp -= handler));

    protected override void OnUpdate()
    {
        if (!Activated || !_targetGraphic.RaycastTarget)
            return;

        var count = InputHelper.GetTouches(_inputTouches);
        IsPressed = false;
        foreach (var touch in _inputTouches.AsSpan(0, count))
        {
            if (UiEventSystem.Current?.TopmostUnder(touch.pointerId) != _targetGraphic.Owner)
                continue;

            switch (touch.phase)
            {
                case TouchPhase.Began:
                    _isDowned = true;
                    Report(onDown, ReelEventType.Down);
                    return;
                case TouchPhase.Ended:
                    if (_isDowned)
                        Report(onUp, ReelEventType.Up);
                    _isDowned = false;
                    return;
                default:
                    IsPressed = _isDowned && touch.phase is TouchPhase.Stationary or TouchPhase.Moved;
                    break;
            }
        }

        if (IsPressed)
            Report(onPress, ReelEventType.Press);
        else
            Report(onRelease, ReelEventType.Release);
    }

    private Task NextAsync(Observable<Unit> reports) => reports.FirstAsync(DestroyToken);

    private void Report(Action? listeners, ReelEventType type)
    {
        listeners.CallSafe();
        State.OnNext(type);
    }
}
