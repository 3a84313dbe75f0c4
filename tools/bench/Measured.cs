namespace Tidelark.Bench;

/// <summary>One frame's durations in the wall clock's ticks: its update and all of it, on the wall and the processor.</summary>
internal readonly record struct Measured(long Update, long Whole, long UpdateProcessor, long WholeProcessor);
