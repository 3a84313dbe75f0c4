/*
 * Sends events to the app-events service and reads typed settings from it. Collection begins only
 * if the dependency check succeeds. For remote values, a fetch is activated before its callback
 * runs, and the getters then parse the service's text, falling back to 0 or false when it does not
 * parse.
 */
using System.Globalization;

namespace Tidelark.Services;

/// <summary>Reports to the app-events service, which also serves remote configuration.</summary>
[AnalyticsName(AnalyticsType.Event)]
public sealed class EventAnalyticsAdapter : IAnalyticsAdapter, IRemoteConfigAdapter
{
    private static readonly TimeSpan VisitTimeout = TimeSpan.FromMinutes(30);

    private Action<bool>? _remoteFetchCompleted;

    private static IAppEventsService Service => Bound.Service<IAppEventsService, LoggedAppEvents>();

    /// <summary>
    /// Missing dependencies are logged, not thrown, so AnalyticsManager goes on to the next
    /// adapter.
    /// </summary>
    public async Task InitializeAsync()
    {
        var status = await Service.CheckDependenciesAsync();
        if (status == DependencyStatus.Available)
            Service.StartCollecting(VisitTimeout);
        else
            GameLog.Error($"The app-events service lacks its dependencies: {status}");
    }

    public void LogEvent(string eventName) => Service.LogEvent(eventName);

    public void LogEvent(string eventName, int value) => Service.LogEvent(eventName, (IAppEventsService.ValueParameter, value));

    public void Level(int level) => Service.LogEvent(IAppEventsService.LevelUpEvent, (IAppEventsService.LevelParameter, level));

    public void Purchased(float amount, string currency, string itemType, string itemId)
    {
    }

    public void InitializeRemoteConfig(IReadOnlyDictionary<string, object> defaults) => Service.SetDefaults(defaults);

    public void FetchRemoteConfigData(Action<bool>? completed)
    {
        // Stored before the fetch starts, as the fetch may finish at once. A later call replaces
        // the callback of one still running.
        _remoteFetchCompleted = completed;
        FetchAsync().Forget();
    }

    /// <summary>
    /// Keeps the low 32 bits without an overflow error: 4294967297 gives 1.
    /// </summary>
    public int GetRemoteConfigIntValue(string key) => unchecked((int)GetRemoteConfigLongValue(key));

    /// <summary>
    /// Accepts whole numbers only, so "3.5" gives 0.
    /// </summary>
    public long GetRemoteConfigLongValue(string key) =>
        long.TryParse(Service.GetValue(key), CultureInfo.InvariantCulture, out var value) ? value : 0;

    /// <summary>
    /// The invariant culture reads "1.5" as one and a half whatever the device's language.
    /// </summary>
    public double GetRemoteConfigDoubleValue(string key) =>
        double.TryParse(Service.GetValue(key), CultureInfo.InvariantCulture, out var value) ? value : 0;

    public string GetRemoteConfigStringValue(string key) => Service.GetValue(key);

    /// <summary>
    /// Accepts "true" in any letter case; "1" does not parse and gives false.
    /// </summary>
    public bool GetRemoteConfigBoolValue(string key) => bool.TryParse(Service.GetValue(key), out var value) && value;

    private async Task FetchAsync()
    {
        var status = await Service.FetchAsync(cacheExpiry: TimeSpan.Zero);
        // Comes before the callback, so that a caller reading values there gets the fetched ones.
        if (status == FetchStatus.Success)
            Service.ActivateFetched();
        // A Pending status leaves the callback uncalled; any other status but Success reports
        // false.
        if (status != FetchStatus.Pending)
            _remoteFetchCompleted?.Invoke(status == FetchStatus.Success);
    }
}
