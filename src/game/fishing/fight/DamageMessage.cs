namespace Tidelark.Game;

/// <summary>The kinds of number that can rise from the fight bar.</summary>
public enum DamageType
{
    Normal,
    Additive,
    Critical,
    RestoreHp,
    Miss,
}

/// <summary>A number to show on the fight bar.</summary>
public sealed record DamageMessage(DamageType Type, int Value, int AddValue = 0)
{
    public ParticleType GetPrefabName() => Type switch
    {
        DamageType.Critical => ParticleType.CriticalDamage,
        DamageType.Additive => ParticleType.AdditiveDamage,
        _ => ParticleType.NormalDamage,
    };
}
