/*
 * Builds adapters from a list of kinds and repeats each report to all of them. AddAnalytics must
 * come before InitializeAsync, because only adapters already in the list are started. The kind of
 * an adapter is read from the attribute on its class, which serves both selective starting and the
 * search for remote configuration.
 */
using System.Reflection;

namespace Tidelark.Services;

/// <summary>Passes every report on to each registered adapter, in the order of registration.</summary>
public sealed class AnalyticsManager
{
    private readonly List<IAnalyticsAdapter> _adapters = [];

    public IAnalyticsAdapter? CreateAdapter(AnalyticsType type) => type switch
    {
        AnalyticsType.Social => new SocialAnalyticsAdapter(),
        AnalyticsType.GameMetrics => new GameMetricsAnalyticsAdapter(),
        AnalyticsType.Attribution => new AttributionAnalyticsAdapter(),
        AnalyticsType.Event => new EventAnalyticsAdapter(),
        _ => null,
    };

    /// <summary>
    /// A kind without an adapter yields null, which OfType drops. A kind given twice gets two
    /// adapters, and each report then goes out twice.
    /// </summary>
    public void AddAnalytics(AnalyticsType[] types) =>
        _adapters.AddRange(types.Select(CreateAdapter).OfType<IAnalyticsAdapter>());

    public Task InitializeAsync() => StartInTurnAsync(_adapters);

    /// <summary>Starts the registered adapters of the given kinds, in the order of registration.</summary>
    public Task InitializeAsync(AnalyticsType[] types) =>
        StartInTurnAsync(_adapters.Where(adapter => TypeOf(adapter) is { } type && types.Contains(type)));

    public void LogEvent(string eventName) => _adapters.ForEach(adapter => adapter.LogEvent(eventName));

    public void LogEvent(string eventName, int value) => _adapters.ForEach(adapter => adapter.LogEvent(eventName, value));

    public void Level(int level) => _adapters.ForEach(adapter => adapter.Level(level));

    public void Purchased(float amount, string currency, string itemType, string itemId) =>
        _adapters.ForEach(adapter => adapter.Purchased(amount, currency, itemType, itemId));

    /// <exception cref="InvalidCastException">The adapter of that kind has no remote configuration.</exception>
    public IRemoteConfigAdapter? GetRemoteConfig(AnalyticsType type) =>
        (IRemoteConfigAdapter?)_adapters.Find(adapter => TypeOf(adapter) == type);

    /// <summary>
    /// Null for a class without the attribute, which therefore matches no kind.
    /// </summary>
    private static AnalyticsType? TypeOf(IAnalyticsAdapter adapter) =>
        adapter.GetType().GetCustomAttribute<AnalyticsNameAttribute>()?.Type;

    private static async Task StartInTurnAsync(IEnumerable<IAnalyticsAdapter> adapters)
    {
        // Works on a copy, since the list may grow during an await and changing it would break the
        // enumeration. Each adapter finishes before the next starts, and an exception keeps the
        // later ones from starting.
        foreach (var adapter in adapters.ToArray())
            await adapter.InitializeAsync();
    }
}
