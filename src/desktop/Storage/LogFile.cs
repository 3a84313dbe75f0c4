/*
 * Writes entries to a file in the given folder, each stamped with the time, after moving the
 * previous run's file aside. Write takes the lock and runs Append through Guard, which closes the
 * file on a file error. From then on _file stays null and nothing reopens it, so entries other
 * than plain Log ones go to standard error, starting with the one that failed.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Tidelark.Desktop;

/// <summary>The log of this run, beside the one before. If it cannot be written, trouble goes to standard error.</summary>
internal sealed class LogFile : IDisposable
{
    public const string Name = "Tidelark.log";

    private const string PreviousName = "Tidelark.previous.log";

    // A fault that repeats every frame must not fill the disk.
    private const long MostBytes = 8 << 20;

    private readonly Lock _lock = new();
    private readonly string _path;
    private FileStream? _file;

    public LogFile(string folder)
    {
        _path = Path.Combine(folder, Name);
        Guard(StartFile);
    }

    [SuppressMessage("ApiDesign", "RS0030", Justification = "Entries arrive from any thread, and are stamped with the computer's time.")]
    public void Write(LogEntry entry)
    {
        lock (_lock)
        {
            Guard(() => Append(string.Create(CultureInfo.InvariantCulture, $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {entry}\n")));
            if (_file is null && entry.Type != LogType.Log)
                Console.Error.WriteLine(entry);
        }
    }

    public void Dispose()
    {
        lock (_lock)
        {
            _file?.Dispose();
            _file = null;
        }
    }

    private void Append(string line)
    {
        // A null position compares as false, so a closed log is not started again. The check
        // precedes the write, so the last entry may carry the file past 8,388,608 bytes.
        if (_file?.Position > MostBytes)
            StartFile();
        _file?.Write(System.Text.Encoding.UTF8.GetBytes(line));
    }

    private void StartFile()
    {
        // During a write this thread already holds the lock that Dispose takes, which Lock allows.
        Dispose();
        if (File.Exists(_path))
            File.Move(_path, Path.Combine(Path.GetDirectoryName(_path)!, PreviousName), overwrite: true);
        _file = new FileStream(_path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete, bufferSize: 0);
    }

    private void Guard(Action access)
    {
        try
        {
            access();
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            Dispose();
        }
    }
}
