namespace Tidelark.Services;

/// <summary>A failure that the push service reports, with the name of its error code.</summary>
public sealed class PushServiceException(string code, string message) : Exception(message)
{
    public string Code { get; } = code;
}
