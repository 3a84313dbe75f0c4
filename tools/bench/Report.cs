using System.Globalization;

namespace Tidelark.Bench;

/// <summary>How a measured process tells the bench what it found: one figure a line on standard output.</summary>
internal static class Report
{
    /// <summary>Said as the first frame worth waiting for is on the screen.</summary>
    public const string FirstFrame = "first-frame";

    public const string Renderer = "renderer";
    public const string PeakBytes = "peak-bytes";

    public static void Mark(string line) => Console.Out.WriteLine(line);

    public static void Figure(string name, double value) =>
        Console.Out.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {value:R}"));

    public static void Text(string name, string value) => Console.Out.WriteLine($"{name} {value}");

    /// <summary>The most memory that the process has held, from the kernel's own count.</summary>
    public static void PeakMemory()
    {
        var line = File.ReadLines("/proc/self/status").FirstOrDefault(line => line.StartsWith("VmHWM:", StringComparison.Ordinal))
            ?? throw new BenchException("The kernel does not say how much memory the process has held.");
        var kibibytes = long.Parse(line["VmHWM:".Length..].Trim().Split(' ')[0], CultureInfo.InvariantCulture);
        Figure(PeakBytes, kibibytes * 1024.0);
    }
}
