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
