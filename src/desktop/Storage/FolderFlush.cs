using System.Runtime.InteropServices;

namespace Tidelark.Desktop;

/// <summary>Flushes a folder's entries to disk, so that a rename in it survives a power cut.</summary>
internal static partial class FolderFlush
{
    private const int ReadOnly = 0x80000; // O_RDONLY | O_CLOEXEC, which opens a folder too
    private const int Interrupted = 4; // EINTR
    private const int NotSupported = 22; // EINVAL: the file system keeps no folder to flush

    /// <exception cref="IOException">The folder could not be opened or flushed.</exception>
    public static void Flush(string folder)
    {
        if (!OperatingSystem.IsLinux())
            return;

        var handle = Open(folder, ReadOnly);
        if (handle < 0)
            throw new IOException($"The folder {folder} could not be opened to flush it: {Marshal.GetLastPInvokeErrorMessage()}");
        try
        {
            int result;
            do
                result = Sync(handle);
            while (result < 0 && Marshal.GetLastPInvokeError() == Interrupted);
            if (result < 0 && Marshal.GetLastPInvokeError() != NotSupported)
                throw new IOException($"The folder {folder} could not be flushed: {Marshal.GetLastPInvokeErrorMessage()}");
        }
        finally
        {
            _ = Close(handle);
        }
    }

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int Sync(int handle);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int handle);
}
