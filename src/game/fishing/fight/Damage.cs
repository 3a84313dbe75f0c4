/*
 * Fills in and plays a damage number, then gives its object back to the particle pool. The return
 * hangs on the end of the main animation, so the caller does not despawn it.
 */
using Tidelark.Foundation;
using Tidelark.Navigation;

namespace Tidelark.Game;

/// <summary>A pooled damage number that plays once and returns itself.</summary>
public sealed class Damage : Component
{
    public required Text valueText;
    public required Text addText;
    public TweenAnimation? tweenAnimation;
    public TweenAnimation? addAnimation;

    [Inject] private readonly ParticlePoolSystem _particlePool = null!;

    public void PlayAndDespawn(int value, DamageType type, int addValue = 0)
    {
        addText.Enabled = addValue > 0;
        valueText.Value = type == DamageType.Miss ? "MISS" : $"{value}";
        if (type != DamageType.Miss && addValue > 0)
        {
            addText.Value = $"+{addValue}";
            addAnimation?.RestartAll();
        }

        if (tweenAnimation is null)
        {
            // Without an animation nothing would ever report completion, so the object goes back
            // at once.
            OnCompleteDespawn();
            return;
        }

        // Scatters criticals by up to 10 sideways and 15 up or down.
        if (type == DamageType.Critical)
            Transform.SetLocalPositionXy(Util.RandomRange(-10f, 10f), Util.RandomRange(-15f, 15f));
        tweenAnimation.RestartAll();
    }

    /// <summary>
    /// Attached once for each instance; the pool reuses the object and PlayAndDespawn only restarts
    /// the same tween.
    /// </summary>
    protected override void OnCreate() => tweenAnimation?.Tween?.OnComplete(OnCompleteDespawn);

    private void OnCompleteDespawn() => _particlePool.Despawn(Transform);
}
