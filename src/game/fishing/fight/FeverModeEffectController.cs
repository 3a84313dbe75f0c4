namespace Tidelark.Game;

/// <summary>Sweeps a shine over the fever decoration for as long as it is on show.</summary>
public sealed class FeverModeEffectController : Component
{
    public required ShineEffect shineEffect;

    /// <summary>Seconds of one sweep.</summary>
    public float duration = 1.2f;

    public Ease curve = Ease.InOutSine;

    private float _elapsed;

    protected override void OnEnable() => _elapsed = 0;

    protected override void OnUpdate()
    {
        _elapsed += Clock.DeltaTime;
        shineEffect.OffsetY = 2 * curve.At(MathEx.Clamp01(_elapsed / duration)) - 1;
        if (_elapsed > duration)
            _elapsed = 0;
    }
}
