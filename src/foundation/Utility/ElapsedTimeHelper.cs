using R3;

namespace Tidelark.Foundation;

/// <summary>A countdown that its owner steps by hand, once or repeating.</summary>
public sealed class ElapsedTimeHelper
{
    private const float ShortDelay = 0.2f;

    public readonly Subject<Unit> onTimeOver = new();

    private float _duration;
    private float _elapsedTime;
    private bool _isRepeat;

    public ElapsedTimeHelper()
    {
    }

    public ElapsedTimeHelper(float duration, bool repeat) => Setup(duration, repeat);

    public void Setup(float duration, bool repeat) => (_elapsedTime, _duration, _isRepeat) = (0, duration, repeat);

    /// <summary>Clears the duration too, so the next step fires.</summary>
    public void Reset() => (_duration, _elapsedTime) = (0, 0);

    public void ForceEnd() => _elapsedTime = _duration;

    public void SetShortDelay() => _elapsedTime = _duration - ShortDelay;

    /// <summary>Steps the countdown and says whether it is over. One that does not repeat then fires on every step.</summary>
    public bool Update(float delta)
    {
        _elapsedTime += delta;
        if (_elapsedTime < _duration)
            return false;

        onTimeOver.OnNext(Unit.Default);
        if (_isRepeat)
            _elapsedTime = 0;
        return true;
    }
}
