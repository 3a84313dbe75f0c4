/*
 * Writes social events to the log and counts as initialized from the first Start;
 * visibilityChanged is never called.
 */
namespace Tidelark.Services;

internal sealed class LoggedSocialEvents : ISocialEventsService
{
    public bool IsInitialized { get; private set; }

    public void Start(Action initialized, Action<bool> visibilityChanged)
    {
        // Set before the callback, so that code run from it already sees true.
        IsInitialized = true;
        initialized();
    }

    public void LogAppEvent(string name, params (string Key, object Value)[] parameters) =>
        AnalyticsLog.Write(AnalyticsType.Social, name, parameters);

    public void LogPurchase(float amount, string currency, params (string Key, object Value)[] parameters) =>
        LogAppEvent("purchase", [("amount", amount), ("currency", currency), .. parameters]);
}
