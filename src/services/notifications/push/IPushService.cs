namespace Tidelark.Services;

/// <summary>A push-messaging service. Its events are raised on the main thread.</summary>
public interface IPushService
{
    event EventHandler<PushMessage>? MessageReceived;

    event EventHandler<string>? TokenReceived;

    bool RegistersTokenOnInit { get; set; }

    Task<DependencyStatus> CheckDependenciesAsync();

    Task SubscribeAsync(string topic);

    Task UnsubscribeAsync(string topic);

    Task RequestPermissionAsync();
}
