namespace Tidelark.Game;

/// <summary>A unit that lengths and distances are shown in.</summary>
public enum LengthUnit
{
    Cm,
    Ft,
    M,
    Yd,
}
