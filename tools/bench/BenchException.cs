namespace Tidelark.Bench;

/// <summary>The bench could not take a measurement at all, as opposed to one that misses its limit.</summary>
internal sealed class BenchException(string message) : Exception(message);
