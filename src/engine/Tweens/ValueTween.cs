namespace Tidelark.Engine;

/// <summary>A tween that reads one start value and hands it, with the progress, to a function.</summary>
internal sealed class ValueTween<T>(object target, float duration, Func<T> getStart, Action<T, float> apply)
    : Tween(target, duration)
    where T : struct
{
    private T _start;

    protected override void Start() => _start = getStart();

    protected override void Apply(float progress) => apply(_start, progress);
}
