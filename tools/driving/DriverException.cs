namespace Tidelark.Driving;

/// <summary>The game did not come to what a tool waited for, or lacks a part that the tool looked for.</summary>
public sealed class DriverException(string message) : Exception(message);
