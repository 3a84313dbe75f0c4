namespace Tidelark.Services;

/// <summary>Fetches the values that the maker sets on the server, as a record whose field names are the keys.</summary>
public static class RemoteConfig
{
    public static IEnumerator<Wait> Request<T>(Action<T?>? completed)
        where T : class => Steps.Of(async () =>
    {
        var record = await RequestAsync<T>();
        completed?.Invoke(record);
    });

    /// <summary>Null when the network or the server fails. A reply that cannot be parsed fails the task.</summary>
    public static async Task<T?> RequestAsync<T>()
        where T : class
    {
        // The server keeps remote configuration in its sandbox for every build.
        var request = ServerCall.Get(ServerHelper.GetUrl("api/app/remote_config"), isSandbox: true);
        var reply = await ServerCall.SendAsync<ResponseBody>(request, failOnErrorStatus: true);
        return ServerCall.IsAccepted(reply) ? ServerCall.Parse<T>(reply.RequireData()) : null;
    }
}
