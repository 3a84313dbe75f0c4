using System.Text.Json;

namespace Tidelark.Services;

/// <summary>The envelope of every reply: the data asked for, or an error text that is not empty.</summary>
public abstract class ServerReply<T>
    where T : class
{
    public T? data;
    public string? error;

    internal T RequireData() => data ?? throw new JsonException("The server's reply holds no data.");
}
