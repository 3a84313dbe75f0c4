namespace Tidelark.Services;

/// <summary>A message from the push service; every part is optional.</summary>
public sealed record PushMessage
{
    public string? Title { get; init; }

    public string? Body { get; init; }

    public string? ChannelId { get; init; }

    public string? From { get; init; }

    public string? Link { get; init; }

    public IReadOnlyDictionary<string, string> Data { get; init; } = new Dictionary<string, string>();
}
