/*
 * Raises onSubmit on a press or, if allowed, when time runs out. StartTimer subscribes CountDown
 * to every frame, and CountDown empties the image and ends in OnTimeOver, which can go on to
 * OnClick. A press, a restart, the end of time and teardown all drop the subscription through
 * StopTimer.
 */
using R3;

namespace Tidelark.Game;

/// <summary>A button with a countdown, at whose end it can press itself.</summary>
public sealed class SubmitButton : Component
{
    public required Button button;
    public required Image autoSubmitTimeImage;
    public float autoSubmitTime;
    public bool isSubmitDuringTimeOver = true;
    public Action? onTimeOver;

    private IDisposable? _autoSubmitDisposable;
    private float _timeLeft;

    public event Action? onSubmit;

    public void StartTimer()
    {
        // Without this a restart would leave two countdowns draining the same time.
        StopTimer();
        _timeLeft = autoSubmitTime;
        autoSubmitTimeImage.FillAmount = 1;
        _autoSubmitDisposable = Observable.EveryUpdate().Subscribe(_ => CountDown());
    }

    /// <summary>Ends the countdown without submitting.</summary>
    public void StopTimer()
    {
        _autoSubmitDisposable?.Dispose();
        _autoSubmitDisposable = null;
    }

    public void OnClick()
    {
        // Stopped before the event, so that a handler may start a new countdown.
        StopTimer();
        onSubmit?.Invoke();
    }

    public void OnTimeOver()
    {
        // Called before the flag is read, so a handler can still change whether to submit.
        onTimeOver?.Invoke();
        if (isSubmitDuringTimeOver)
            OnClick();
    }

    protected override void OnCreate() => button.Clicked += OnClick;

    protected override void OnTeardown() => StopTimer();

    private void CountDown()
    {
        if (_timeLeft > 0)
        {
            _timeLeft -= Clock.DeltaTime;
            autoSubmitTimeImage.FillAmount = _timeLeft / autoSubmitTime;
        }

        // Tested again to finish in the frame that uses up the time. With autoSubmitTime at 0 the
        // division is skipped and the first update ends the countdown.
        if (_timeLeft > 0)
            return;
        StopTimer();
        OnTimeOver();
    }
}
