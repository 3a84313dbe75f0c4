using System.Runtime.InteropServices;

namespace Tidelark.Desktop;

/// <summary>How the C library's heap, which the driver's shader compiler and the image decoder share, gives memory back.</summary>
internal static partial class NativeHeap
{
    // M_MMAP_THRESHOLD: blocks at least this large get pages of their own, which go back to the system when freed. The
    // software driver bins each frame's draw calls in blocks of a few bytes over 64 KiB, well over a hundred for a frame of
    // the fish book, and frees them with the frame; with pages of their own they would be mapped and unmapped every frame,
    // and each unmapping interrupts every core that runs one of the driver's threads. Below this threshold they come
    // from the heap.
    private const int MapThresholdOption = -3;
    private const int MapThreshold = 72 * 1024;

    /// <summary>What the log says where the C library has no such setting.</summary>
    public const string MissingNote = "The C library has no mallopt, so its heap keeps its own threshold for large blocks.";

    /// <summary>
    /// Left alone, the heap raises its threshold after each large block freed, so the compiler's and decoder's scratch
    /// buffers end up in the heap itself and its high-water mark stays for as long as the game runs. A fixed threshold
    /// hands them back.
    /// </summary>
    /// <returns>False where the C library has no such setting, and the heap is left as it is.</returns>
    public static bool HandLargeBlocksBack() => HandLargeBlocksBack(SetOption);

    /// <param name="setOption">The C library's mallopt.</param>
    internal static bool HandLargeBlocksBack(Func<int, int, int> setOption)
    {
        if (!OperatingSystem.IsLinux())
            return true;
        try
        {
            _ = setOption(MapThresholdOption, MapThreshold);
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
