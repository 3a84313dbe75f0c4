using System.Diagnostics.CodeAnalysis;
using System.Text;
using System.Text.Json;
using System.Text.Unicode;

namespace Tidelark.Services;

/// <summary>One exchange of JSON with the maker's server. Nothing is retried.</summary>
internal static class ServerCall
{
    private static readonly JsonSerializerOptions Json = new() { IncludeFields = true };
    private static ReadOnlySpan<byte> Utf8Bom => [0xEF, 0xBB, 0xBF];

    public static HttpRequest Get(string url, bool isSandbox) => WithEnvironment(new HttpRequest(HttpMethod.Get, url), isSandbox);

    public static HttpRequest Put<T>(string url, T body, bool isSandbox) =>
        WithEnvironment(new HttpRequest(HttpMethod.Put, url, JsonSerializer.SerializeToUtf8Bytes(body, Json)), isSandbox);

    /// <summary>
    /// The parsed reply, or null after a failure, which is logged. The server explains its error statuses in an ordinary
    /// envelope, so they count as failures only when asked.
    /// </summary>
    /// <exception cref="JsonException">The body is not the reply that was expected.</exception>
    public static async Task<T?> SendAsync<T>(
        HttpRequest request, bool failOnErrorStatus = false, CancellationToken token = default)
        where T : class
    {
        var reply = request.Url.StartsWith('/')
            ? HttpReply.Failed("No server address is set.")
            : await Http.SendAsync(request, token);
        // A long reply takes a while to read, and the frames go on meanwhile. Its bytes are let go once it is read.
        if (!(failOnErrorStatus ? reply.IsError : reply.IsNetworkError))
            return await Task.Run(() => Parse<T>(reply.Body), token);
        GameLog.Info(ServerText.ForLog(reply.Error));
        return null;
    }

    /// <summary>Whether a reply came and carries no error; one that does is logged as a warning.</summary>
    public static bool IsAccepted<T>([NotNullWhen(true)] ServerReply<T>? reply)
        where T : class
    {
        if (string.IsNullOrEmpty(reply?.error))
            return reply is not null;
        GameLog.Warning(ServerText.ForLog(reply.error));
        return false;
    }

    public static T Parse<T>(string json)
        where T : class => JsonSerializer.Deserialize<T>(json, Json) ?? throw new JsonException("The server's reply is empty.");

    /// <summary>
    /// Reads the reply's UTF-8 where it is, rather than as a text of twice its size. A byte order mark is passed over, and
    /// bytes that are no UTF-8 are read as the replacement character, as they would be in a text.
    /// </summary>
    public static T Parse<T>(ReadOnlySpan<byte> json)
        where T : class
    {
        while (json.StartsWith(Utf8Bom))
            json = json[Utf8Bom.Length..];
        if (!Utf8.IsValid(json))
            return Parse<T>(Encoding.UTF8.GetString(json));
        return JsonSerializer.Deserialize<T>(json, Json) ?? throw new JsonException("The server's reply is empty.");
    }

    private static HttpRequest WithEnvironment(HttpRequest request, bool isSandbox)
    {
        ServerHelper.FillHeaderWithEnv(request, isSandbox);
        return request;
    }
}
