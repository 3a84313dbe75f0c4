namespace Tidelark.Bake;

/// <summary>Where a line sits in the mix.</summary>
/// <param name="Level">Its loudness beside a lead's, in decibels.</param>
/// <param name="Pan">From left (-1) to right (1).</param>
/// <param name="Room">How much of it the room echoes.</param>
internal readonly record struct Seat(double Level, double Pan = 0, double Room = 0.25);
