using System.Text;

namespace Tidelark.Engine;

/// <summary>What came of a request: the server's answer, or with status 0 the reason why there is none.</summary>
public sealed record HttpReply(int Status, byte[] Body, string? Error)
{
    public bool IsNetworkError => Status == 0;

    /// <summary>Whether the network failed or the status is not one of success.</summary>
    public bool IsError => Error is not null;

    public string Text => Encoding.UTF8.GetString(Body).TrimStart('\uFEFF');

    public static HttpReply Failed(string error) => new(0, [], error);
}
