using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Tidelark.Bench;

/// <summary>
/// The processor time that the whole process has used, on all its threads: the software renderer's workers as well as the
/// game's; or that the calling thread alone has used. Unlike the wall clock, neither grows while other work on the machine
/// keeps the process waiting.
/// </summary>
internal static partial class ProcessorTime
{
    private const int ProcessClock = 2;
    private const int ThreadClock = 3;
    private const long NanosecondsPerSecond = 1_000_000_000;

    /// <summary>In the wall clock's ticks, so that both kinds of duration are kept and read alike.</summary>
    public static long Now => Read(ProcessClock);

    /// <summary>The calling thread's alone, which work spread over the renderer's threads does not hide.</summary>
    public static long OfThisThread => Read(ThreadClock);

    private static long Read(int clock)
    {
        if (clock_gettime(clock, out var now) != 0)
            throw new BenchException("The kernel does not say how much processor time has been used.");
        var nanoseconds = now.Seconds * NanosecondsPerSecond + now.Nanoseconds;
        return Stopwatch.Frequency == NanosecondsPerSecond
            ? nanoseconds
            : (long)(nanoseconds * (double)Stopwatch.Frequency / NanosecondsPerSecond);
    }

    [LibraryImport("libc", SetLastError = false)]
    private static partial int clock_gettime(int clock, out TimeSpec time);

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }
}
