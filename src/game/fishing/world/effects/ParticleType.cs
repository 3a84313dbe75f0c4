namespace Tidelark.Game;

/// <summary>The pooled effects, each named like its template.</summary>
public enum ParticleType
{
    None,
    NormalDamage,
    AdditiveDamage,
    CriticalDamage,
    WaterMoveSplash,
    WaterReady,
    WaterJumping,
}
