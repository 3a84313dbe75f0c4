namespace Tidelark.Engine;

/// <summary>File writes that a crash cannot leave half done.</summary>
public static class SafeFile
{
    /// <summary>Writes beside the file, flushes to disk and renames over it. The folder is made if it is missing.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        var draft = WriteDraft(path, bytes);
        try
        {
            File.Move(draft, path, overwrite: true);
        }
        catch (Exception error) when (IsFileError(error))
        {
            Discard(draft);
            throw;
        }

        FlushFolder(path);
    }

    /// <summary>
    /// Writes the bytes to the draft beside the file, flushed to disk, and returns the draft's name. The folder is made if it
    /// is missing. A draft that could not be finished is not left behind.
    /// </summary>
    public static string WriteDraft(string path, ReadOnlySpan<byte> bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var draft = DraftOf(path);
        var stream = new FileStream(draft, FileMode.Create, FileAccess.Write);
        try
        {
            using (stream)
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
        }
        catch (Exception error) when (IsFileError(error))
        {
            Discard(draft);
            throw;
        }

        return draft;
    }

    /// <summary>The name under which a new version of the file is written before it takes the file's place.</summary>
    public static string DraftOf(string path) => path + ".tmp";

    /// <summary>Makes the latest renames and deletions beside the file survive a power cut.</summary>
    public static void FlushFolder(string path) => App.Machine?.FlushFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);

    /// <summary>Deletes a file if it is there and the disk lets it; a folder of that name is not touched.</summary>
    public static void Discard(string path)
    {
        try
        {
            if (File.Exists(path))
                File.Delete(path);
        }
        catch (Exception error) when (IsFileError(error))
        {
            // What is left is only ever a draft, and the next write or start tries again.
        }
    }

    /// <summary>Copies a file that could not be read to a free name beside it, and returns that name.</summary>
    public static string KeepCopy(string path)
    {
        var bytes = File.ReadAllBytes(path);
        for (var number = 1; ; number++)
        {
            var copy = $"{path}.unreadable-{number}";
            if (!File.Exists(copy))
                Write(copy, bytes);
            else if (!File.ReadAllBytes(copy).AsSpan().SequenceEqual(bytes))
                continue;
            return copy;
        }
    }

    /// <summary>Whether an error is the file system's: a full disk, a missing right, a folder in the way.</summary>
    public static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;
}
