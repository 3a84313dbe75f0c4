using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Tidelark.Engine;

/// <summary>Web requests. They run off the main thread, never throw for a network's sake, and have no time-out.</summary>
public static class Http
{
    /// <summary>A reply is held in memory, so a longer one counts as a failure of the network.</summary>
    public const int MaxReplyBytes = 64 << 20;

    private static readonly Lazy<HttpClient> Client = new(() => new HttpClient(new SocketsHttpHandler { UseCookies = false })
    {
        Timeout = Timeout.InfiniteTimeSpan,
        MaxResponseContentBufferSize = MaxReplyBytes,
    });

    public static bool IsWebAddress([NotNullWhen(true)] string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";

    public static Task<HttpReply> GetAsync(string? url, CancellationToken token = default) =>
        SendAsync(new HttpRequest(HttpMethod.Get, url ?? ""), token);

    public static Task<HttpReply> SendAsync(HttpRequest request, CancellationToken token = default) => IsWebAddress(request.Url)
        ? Task.Run(() => ExchangeAsync(request, token), token)
        : Task.FromResult(HttpReply.Failed($"Not a web address: {request.Url}"));

    private static async Task<HttpReply> ExchangeAsync(HttpRequest request, CancellationToken token)
    {
        try
        {
            using var message = ToMessage(request);
            using var response = await Client.Value.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, token);
            var status = (int)response.StatusCode;
            var error = response.IsSuccessStatusCode ? null : string.Create(CultureInfo.InvariantCulture, $"HTTP {status} {response.ReasonPhrase}");
            return new HttpReply(status, await ReadBodyAsync(response.Content, token), error);
        }
        catch (Exception error) when (error is HttpRequestException or IOException or UriFormatException)
        {
            return HttpReply.Failed(error.Message);
        }
    }

    /// <summary>
    /// The body, read into one array of the length that the reply announces; the client's own buffering would hold it twice.
    /// </summary>
    private static async Task<byte[]> ReadBodyAsync(HttpContent content, CancellationToken token)
    {
        if (content.Headers.ContentLength is not { } length)
        {
            await content.LoadIntoBufferAsync(MaxReplyBytes, token);
            return await content.ReadAsByteArrayAsync(token);
        }

        if (length > MaxReplyBytes)
        {
            throw new HttpRequestException(
                string.Create(CultureInfo.InvariantCulture, $"A reply of {length} bytes is longer than {MaxReplyBytes}."));
        }

        var body = new byte[length];
        await using var stream = await content.ReadAsStreamAsync(token);
        await stream.ReadExactlyAsync(body, token);
        return body;
    }

    private static HttpRequestMessage ToMessage(HttpRequest request)
    {
        var message = new HttpRequestMessage(request.Method, request.Url);
        if (request.Body is { } body)
            message.Content = new ByteArrayContent(body);
        foreach (var (name, value) in request.Headers)
        {
            // The client sends a header that describes content only along with some, even if that is empty.
            if (!message.Headers.TryAddWithoutValidation(name, value))
                (message.Content ??= new ByteArrayContent([])).Headers.TryAddWithoutValidation(name, value);
        }

        return message;
    }
}
