namespace Tidelark.Game;

/// <summary>A unit that weights are shown in.</summary>
public enum WeightUnit
{
    Kg,
    Lbs,
}
