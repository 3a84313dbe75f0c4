namespace Tidelark.Bench;

/// <summary>
/// One frame's durations in the wall clock's ticks: its update and all of it, on the wall and on the processor time of the
/// whole process, and all of it on the main thread's alone; with what the main thread did in it.
/// </summary>
internal readonly record struct Measured(
    long Update, long Whole, long UpdateProcessor, long WholeProcessor, long UpdateMain, long WholeMain, Work Work);
