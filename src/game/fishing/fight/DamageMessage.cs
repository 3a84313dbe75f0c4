namespace Tidelark.Game;

/// <summary>A number to show on the fight bar.</summary>
/// <remarks>Kept on purpose: nothing in the game calls it.</remarks>
public sealed record DamageMessage(DamageType Type, int Value, int AddValue = 0)
{
    public ParticleType GetPrefabName() => Type switch
    {
        DamageType.Critical => ParticleType.CriticalDamage,
        DamageType.Additive => ParticleType.AdditiveDamage,
        _ => ParticleType.NormalDamage,
    };
}
