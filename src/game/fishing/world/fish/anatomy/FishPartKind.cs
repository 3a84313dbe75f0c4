namespace Tidelark.Game;

/// <summary>What a surface of a fish is, which decides how it is painted and lit.</summary>
public enum FishPartKind
{
    Trunk,
    Mouth,
    Eye,
    MedianFin,
    PairedFin,
    Limb,
    Spike,
}
