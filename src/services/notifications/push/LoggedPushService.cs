/*
 * Answers requests at once, so PushMessageReceiver can run its whole registration path without a
 * real service. Subscriptions are only logged, and the permission request does nothing.
 */
namespace Tidelark.Services;

/// <summary>Stands where no push service is bound: registrations are logged, and no message ever comes.</summary>
internal sealed class LoggedPushService : IPushService
{
    /// <summary>
    /// Handlers are not kept, since nothing is ever raised.
    /// </summary>
    public event EventHandler<PushMessage>? MessageReceived
    {
        add { }
        remove { }
    }

    public event EventHandler<string>? TokenReceived
    {
        add { }
        remove { }
    }

    /// <summary>
    /// Only remembered; no token is issued either way.
    /// </summary>
    public bool RegistersTokenOnInit { get; set; } = true;

    public Task<DependencyStatus> CheckDependenciesAsync() => Task.FromResult(DependencyStatus.Available);

    public Task SubscribeAsync(string topic) => Log($"subscribed to {topic}");

    public Task UnsubscribeAsync(string topic) => Log($"unsubscribed from {topic}");

    public Task RequestPermissionAsync() => Task.CompletedTask;

    private static Task Log(string text)
    {
        GameLog.Info($"Push messages: {text}");
        return Task.CompletedTask;
    }
}
