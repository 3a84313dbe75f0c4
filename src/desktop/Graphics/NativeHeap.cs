using System.Runtime.InteropServices;

namespace Tidelark.Desktop;

/// <summary>
/// How the C library's heap, which the software driver, its shader compiler and the image decoder share, takes memory from
/// the system and gives it back.
/// </summary>
internal static partial class NativeHeap
{
    // M_MMAP_THRESHOLD: blocks at least this large get pages of their own, which go back to the system when freed. The
    // software driver bins each frame's draw calls in blocks of a few bytes over 64 KiB, well over a hundred for a frame of
    // the fish book, and frees them with the frame; with pages of their own they would be mapped and unmapped every frame,
    // and each unmapping interrupts every core that runs one of the driver's threads. Below this threshold they come
    // from the heap.
    private const int MapThresholdOption = -3;
    private const int MapThreshold = 72 * 1024;

    // M_TRIM_THRESHOLD: how much free memory the top of the heap may hold before the heap shrinks over it. Those blocks are
    // freed together, megabytes of them at the top; at the default of 128 KiB the heap would shrink after every frame and
    // grow again in the next, the shrinking interrupting every core as an unmapping does and each page grown again faulting
    // in anew, which took half of the main thread's time in a frame of the lobby. Past this much it still shrinks.
    private const int TrimThresholdOption = -1;
    private const int TrimThreshold = 32 * 1024 * 1024;

    /// <summary>What the log says where the C library has no such setting.</summary>
    public const string MissingNote = "The C library has no mallopt, so its heap keeps its own thresholds for large blocks.";

    /// <summary>
    /// Left alone, the heap raises its threshold for pages of their own after each large block freed, so the compiler's and
    /// decoder's scratch buffers end up in the heap itself and its high-water mark stays for as long as the game runs. A
    /// fixed threshold hands them back, and a higher one for shrinking keeps the frame's blocks from one frame to the next.
    /// </summary>
    /// <returns>False where the C library has no such setting, and the heap is left as it is.</returns>
    public static bool SetUp() => SetUp(SetOption);

    /// <param name="setOption">The C library's mallopt.</param>
    internal static bool SetUp(Func<int, int, int> setOption)
    {
        if (!OperatingSystem.IsLinux())
            return true;
        try
        {
            _ = setOption(MapThresholdOption, MapThreshold);
            _ = setOption(TrimThresholdOption, TrimThreshold);
            return true;
        }
        catch (Exception error) when (error is EntryPointNotFoundException or DllNotFoundException)
        {
            return false;
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
