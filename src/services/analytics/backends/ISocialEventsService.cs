/*
 * Lets a caller start the service, poll IsInitialized until it is true, then log events and
 * purchases with extra pairs.
 */
namespace Tidelark.Services;

/// <summary>A social network's app-events service.</summary>
public interface ISocialEventsService
{
    bool IsInitialized { get; }

    void Start(Action initialized, Action<bool> visibilityChanged);

    void LogAppEvent(string name, params (string Key, object Value)[] parameters);

    void LogPurchase(float amount, string currency, params (string Key, object Value)[] parameters);
}
