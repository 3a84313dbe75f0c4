namespace Tidelark.Bench;

/// <summary>
/// What the main thread did in one frame besides the frame's own work, in the wall clock's ticks where it is a time: drawing
/// the list, waiting for the renderer to finish it and showing it; the collections that stopped it, saves, the methods that
/// it compiled just in time, and what the renderer took in for the first time.
/// </summary>
internal readonly record struct Work(
    long Draw, long Finish, long Present, int Collections, int Oldest, long Paused, int Saves, long Compiled, long Compiling,
    FirstUses.Counts Firsts);
