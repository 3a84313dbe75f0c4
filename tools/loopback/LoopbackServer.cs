using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tidelark.Testing;

/// <summary>A small HTTP server on the loopback address that answers from a script and remembers what it was asked.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _closing = new();
    private readonly ConcurrentDictionary<string, (int Status, byte[] Body)> _answers = [];
    private readonly ConcurrentDictionary<string, TaskCompletionSource> _holds = [];
    private readonly ConcurrentQueue<Request> _requests = [];

    public LoopbackServer()
    {
        _listener.Start();
        Url = $"http://{_listener.LocalEndpoint}";
        _ = Task.Run(() => Quietly(AcceptAsync()));
    }

    public string Url { get; }

    public IReadOnlyCollection<Request> Requests => _requests;

    public List<Request> RequestsFor(string path) => [.. _requests.Where(request => request.Path == path)];

    /// <summary>Sets the answer for a path and returns its full address. Paths without one get a 404.</summary>
    public string Serve(string path, byte[] body, int status = 200)
    {
        _answers[path] = (status, body);
        return Url + path;
    }

    public string Serve(string path, string body, int status = 200) => Serve(path, Encoding.UTF8.GetBytes(body), status);

    /// <summary>Hangs up on requests for the path without a word.</summary>
    public string Drop(string path) => Serve(path, [], status: 0);

    /// <summary>Keeps requests for the path waiting until the returned action is called.</summary>
    public Action Hold(string path) => (_holds[path] = new(TaskCreationOptions.RunContinuationsAsynchronously)).SetResult;

    public void Dispose()
    {
        _closing.Cancel();
        _listener.Dispose();
    }

    // A broken connection is no failure of the game, which logs every failed task that nobody has looked at.
    private static async Task Quietly(Task work) => await work.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);

    private static async Task<Request> ReadAsync(Stream stream, CancellationToken token)
    {
        // In Latin-1 a character is a byte, so the one reader can count off the body too.
        using var reader = new StreamReader(stream, Encoding.Latin1, leaveOpen: true);
        var start = (await reader.ReadLineAsync(token) ?? throw new EndOfStreamException()).Split(' ');
        var headers = new OrderedDictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        while (await reader.ReadLineAsync(token) is { Length: > 0 } line)
            headers[line[..line.IndexOf(':')]] = line[(line.IndexOf(':') + 1)..].Trim();

        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        if (body.Length > 0)
            await reader.ReadBlockAsync(body, token);
        return new Request(start[0], start[1], headers, Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body)));
    }

    private async Task AcceptAsync()
    {
        while (true)
            _ = Quietly(AnswerAsync(await _listener.AcceptTcpClientAsync(_closing.Token)));
    }

    private async Task AnswerAsync(TcpClient client)
    {
        using var connection = client;
        var stream = client.GetStream();
        var request = await ReadAsync(stream, _closing.Token);
        _requests.Enqueue(request);
        if (_holds.TryGetValue(request.Path, out var hold))
            await hold.Task.WaitAsync(_closing.Token);

        var (status, body) = _answers.GetValueOrDefault(request.Path, (404, "Not found"u8.ToArray()));
        if (status == 0)
            return;
        var head = $"HTTP/1.1 {status} {(HttpStatusCode)status}\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head), _closing.Token);
        await stream.WriteAsync(body, _closing.Token);
    }

    /// <summary>A request as it arrived.</summary>
    public sealed record Request(string Method, string Path, IReadOnlyDictionary<string, string> Headers, string Body);
}
