using R3;
using Tidelark.Foundation;

namespace Tidelark.Game;

/// <summary>The fight's countdown, with a warning that blinks through its last seconds.</summary>
public sealed class TimerController : Component
{
    private const long WarningBelowSeconds = 6;
    private const float BlinkSeconds = 0.5f;

    public required Text timeLabel;
    public required Image warningImage;

    private readonly ReactiveProperty<long> _currentTime = new(-1);
    private readonly ReactiveProperty<bool> _isTimeOver = new();
    private CancellationTokenSource? _countdown;
    private double? _warningSince;
    private long _playTime;

    /// <summary>The seconds on show; -1 until the first fight.</summary>
    public ReadOnlyReactiveProperty<long> CurrentTime => _currentTime;

    public ReadOnlyReactiveProperty<bool> IsTimeOver => _isTimeOver;

    public void Initialize(long seconds)
    {
        _playTime = seconds;
        SetTime(seconds);
        StopWarning();
        _isTimeOver.Value = false;
    }

    /// <summary>Counts down in game time. The first second goes on the next frame.</summary>
    public void Play()
    {
        Stop();
        _isTimeOver.Value = false;
        _countdown = new CancellationTokenSource();
        WarnIfShort(_currentTime.Value);
        CountDownAsync(_countdown.Token).Forget();
    }

    public void Stop()
    {
        EngineExtension.CancelSafe(ref _countdown);
        StopWarning();
    }

    protected override void OnUpdate()
    {
        if (_warningSince is { } since)
            warningImage.Alpha = 1 - MathF.Abs((float)(Clock.Time - since) / BlinkSeconds % 2 - 1);
    }

    protected override void OnTeardown() => EngineExtension.CancelSafe(ref _countdown);

    private async Task CountDownAsync(CancellationToken token)
    {
        await Wait.NextFrame(token);

        // Every tick is timed from the first, so that late frames do not add up to a longer fight.
        var nextTick = Clock.Time;
        for (var left = _playTime - 1; left > 0; left--)
        {
            WarnIfShort(left);
            SetTime(left);
            await Wait.Seconds((float)(++nextTick - Clock.Time), token);
        }

        SetTime(0);
    }

    private void SetTime(long seconds)
    {
        _currentTime.Value = seconds;
        timeLabel.SetNumber(TimeSpan.FromSeconds(seconds), @"mm\:ss");
        _isTimeOver.Value = seconds == 0;
    }

    private void WarnIfShort(long seconds)
    {
        if (seconds < WarningBelowSeconds)
            _warningSince ??= Clock.Time;
    }

    private void StopWarning()
    {
        _warningSince = null;
        warningImage.Alpha = 0;
    }

    /// <summary>Tuning for the countdown.</summary>
    public sealed record Settings
    {
        public int shakeDuration = 10;
    }
}
