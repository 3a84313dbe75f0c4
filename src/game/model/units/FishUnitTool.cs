/*
 * Converts kilogram and metre inputs into whichever units are currently chosen, and builds the
 * text that shows them. The three unit properties are static state that the shorter methods read
 * on each call, so a changed unit affects the next conversion but not text already built. Numbers
 * pass through a converter, which rounds, and then through a format that may drop more digits.
 */
namespace Tidelark.Game;

/// <summary>Turns kilograms and metres into the display units, as numbers and as text.</summary>
public static class FishUnitTool
{
    /// <summary>
    /// Restores the same defaults as the property initialisers, so a default must be changed in
    /// both places.
    /// </summary>
    static FishUnitTool() =>
        ProcessState.OnReset(() => (WeightUnit, FishLengthUnit, DistanceUnit) = (WeightUnit.Kg, LengthUnit.Cm, LengthUnit.M));

    /// <summary>The fish book is saved in this unit, so changing it changes what old records mean.</summary>
    public static WeightUnit WeightUnit { get; set; } = WeightUnit.Kg;

    public static LengthUnit FishLengthUnit { get; set; } = LengthUnit.Cm;

    public static LengthUnit DistanceUnit { get; set; } = LengthUnit.M;

    /// <summary>
    /// Rounds after converting, so 1.5 kg gives 3.31 lbs, and converting back does not restore the
    /// exact input.
    /// </summary>
    public static float WeightUnitConverter(float kg, WeightUnit unit) => Round(unit switch
    {
        WeightUnit.Kg => kg,
        WeightUnit.Lbs => kg * 2.204623f,
        _ => throw new ArgumentOutOfRangeException(nameof(unit)),
    });

    public static float LengthUnitConverter(float metres, LengthUnit unit) => Round(unit switch
    {
        LengthUnit.Cm => metres * 100,
        LengthUnit.Ft => metres * 3.28084f,
        LengthUnit.M => metres,
        LengthUnit.Yd => metres * 1.093613f,
        _ => throw new ArgumentOutOfRangeException(nameof(unit)),
    });

    public static float ToWeight(float kg) => WeightUnitConverter(kg, WeightUnit);

    public static float ToFishLength(float metres) => LengthUnitConverter(metres, FishLengthUnit);

    public static float ToDistance(float metres) => LengthUnitConverter(metres, DistanceUnit);

    /// <summary>
    /// The label is the enum member's name in lower case, so renaming a member changes the shown
    /// text.
    /// </summary>
    public static string ToWeightUnit() => WeightUnit.ToString().ToLowerInvariant();

    public static string ToFishLengthUnit() => FishLengthUnit.ToString().ToLowerInvariant();

    public static string ToDistanceUnit() => DistanceUnit.ToString().ToLowerInvariant();

    public static string ToWeightString(float kg, bool withUnit = false) =>
        $"{ToWeight(kg):0.##}{(withUnit ? ToWeightUnit() : "")}";

    public static string ToFishLengthString(float metres, bool withUnit = false) =>
        $"{ToFishLength(metres):0.##}{(withUnit ? ToFishLengthUnit() : "")}";

    /// <summary>
    /// Shows one decimal at most and drops a trailing zero: 12.04 m becomes "12", or "12m" with the
    /// unit.
    /// </summary>
    public static string ToDistanceString(float metres, bool withUnit = false) =>
        $"{ToDistance(metres):0.#}{(withUnit ? ToDistanceUnit() : "")}";

    public static string ToWeightString(float kg, Color unitColor) => ToWeightString(kg) + Tint(ToWeightUnit(), unitColor);

    public static string ToFishLengthString(float metres, Color unitColor) =>
        ToFishLengthString(metres) + Tint(ToFishLengthUnit(), unitColor);

    public static string ToDistanceString(float metres, Color unitColor) =>
        ToDistanceString(metres) + Tint(ToDistanceUnit(), unitColor);

    /// <summary>
    /// Ties go to the even digit, so 0.125 becomes 0.12.
    /// </summary>
    private static float Round(float value) => (float)Math.Round(value, 2, MidpointRounding.ToEven);

    private static string Tint(string text, Color color)
    {
        // The X2 format needs whole-number channels; 255, 128, 0, 255 gives #FF8000FF, with alpha
        // last.
        Color32 bytes = color;
        return $"<Color=#{bytes.R:X2}{bytes.G:X2}{bytes.B:X2}{bytes.A:X2}>{text}</Color>";
    }
}
