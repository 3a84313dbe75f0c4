namespace Tidelark.Engine;

/// <summary>A request for <see cref="Http"/>. Its headers are sent in the order in which they were set.</summary>
public sealed class HttpRequest(HttpMethod method, string url, byte[]? body = null)
{
    public HttpMethod Method => method;

    public string Url => url;

    public byte[]? Body => body;

    public OrderedDictionary<string, string> Headers { get; } = new(StringComparer.OrdinalIgnoreCase);
}
