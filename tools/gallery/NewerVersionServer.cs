using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tidelark.Gallery;

/// <summary>
/// A stand-in for the maker's server on the loopback address, which lists a version newer than this build, so that the game
/// offers its update on its own way through the start-up. It answers the version check and the remote configuration, and
/// nothing else.
/// </summary>
internal sealed class NewerVersionServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _closing = new();
    private readonly Dictionary<string, byte[]> _answers;

    public NewerVersionServer(string version)
    {
        _answers = new()
        {
            ["/api/v2/app/versioncheck"] = Encoding.UTF8.GetBytes($$"""{"data":["{{version}}","{{NextVersion(version)}}"]}"""),
            ["/api/app/remote_config"] = """{"data":"{}"}"""u8.ToArray(),
        };
        _listener.Start();
        Url = $"http://{_listener.LocalEndpoint}";
        _ = Task.Run(AcceptAsync);
    }

    public string Url { get; }

    /// <summary>The version after this one: "1.0.0" is followed by "1.0.1".</summary>
    public static string NextVersion(string version)
    {
        var dot = version.LastIndexOf('.');
        return $"{version[..(dot + 1)]}{int.Parse(version[(dot + 1)..], CultureInfo.InvariantCulture) + 1}";
    }

    public void Dispose()
    {
        _closing.Cancel();
        _listener.Dispose();
    }

    private async Task AcceptAsync()
    {
        try
        {
            while (true)
                _ = AnswerAsync(await _listener.AcceptTcpClientAsync(_closing.Token));
        }
        catch (OperationCanceledException)
        {
            // Closed at the end of the tour.
        }
    }

    private async Task AnswerAsync(TcpClient client)
    {
        using var connection = client;
        try
        {
            var stream = client.GetStream();
            using var reader = new StreamReader(stream, Encoding.Latin1, leaveOpen: true);
            var path = (await reader.ReadLineAsync(_closing.Token))?.Split(' ') is [_, var target, ..] ? target : "";
            var length = 0;
            while (await reader.ReadLineAsync(_closing.Token) is { Length: > 0 } line)
            {
                if (line.StartsWith("Content-Length:", StringComparison.OrdinalIgnoreCase))
                    length = int.Parse(line["Content-Length:".Length..], CultureInfo.InvariantCulture);
            }

            // In Latin-1 a character is a byte. What the game sends does not change the answer, which closes the connection.
            if (length > 0)
                await reader.ReadBlockAsync(new char[length], _closing.Token);
            var (status, body) = _answers.TryGetValue(path.Split('?')[0], out var found) ? (200, found) : (404, []);
            var head =
                $"HTTP/1.1 {status} {(HttpStatusCode)status}\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n";
            await stream.WriteAsync(Encoding.ASCII.GetBytes(head), _closing.Token);
            await stream.WriteAsync(body, _closing.Token);
        }
        catch (Exception error) when (error is IOException or OperationCanceledException or SocketException)
        {
            // The game gave up on the request, or the tour is over.
        }
    }
}
