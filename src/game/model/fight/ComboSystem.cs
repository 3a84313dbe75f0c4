using R3;

namespace Tidelark.Game;

/// <summary>The combo counter, which climbs during contact and falls without it. It is only for show.</summary>
public sealed class ComboSystem
{
    private readonly ReactiveProperty<int> _count = new();
    private float _increaseElapsed;
    private float _decreaseElapsed;
    private float _increaseInterval;
    private float _decreaseInterval;

    public ReadOnlyReactiveProperty<int> Count => _count;

    /// <summary>Starts from nothing, with the seconds that a step up and a step down take.</summary>
    public void Play(float increaseInterval, float decreaseInterval)
    {
        _count.Value = GameDefine.ComboMin;
        _increaseElapsed = _decreaseElapsed = 0;
        _increaseInterval = increaseInterval;
        _decreaseInterval = decreaseInterval;
    }

    public void Increase()
    {
        _decreaseElapsed = 0;
        Advance(ref _increaseElapsed, _increaseInterval, 1);
    }

    public void Decrease()
    {
        _increaseElapsed = 0;
        Advance(ref _decreaseElapsed, _decreaseInterval, -1);
    }

    private void Advance(ref float elapsed, float interval, int step)
    {
        elapsed += Clock.DeltaTime;
        if (elapsed <= interval)
            return;

        elapsed -= interval;
        _count.Value = Math.Clamp(_count.Value + step, GameDefine.ComboMin, GameDefine.ComboMax);
    }
}
