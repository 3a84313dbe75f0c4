namespace Tidelark.Engine;

/// <summary>File writes that a crash cannot leave half done.</summary>
public static class SafeFile
{
    /// <summary>Writes beside the file, flushes to disk and renames over it. The folder is made if it is missing.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var draft = path + ".tmp";
        using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }

        File.Move(draft, path, overwrite: true);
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
