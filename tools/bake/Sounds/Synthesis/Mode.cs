namespace Tidelark.Bake;

/// <summary>One way in which a struck or plucked body rings.</summary>
/// <param name="Ratio">Its frequency, as a multiple of the note's.</param>
/// <param name="Gain">How strongly it starts.</param>
/// <param name="Decay">The seconds in which it falls to about a third.</param>
/// <param name="Bloom">The seconds that it takes to build up.</param>
internal readonly record struct Mode(double Ratio, double Gain, double Decay, double Bloom = 0.0015);
