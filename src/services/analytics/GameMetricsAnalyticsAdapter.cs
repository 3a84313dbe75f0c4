/*
 * Maps plain events and levels to design events and purchases to business events; the service is
 * initialized once the manager starts this adapter.
 */
namespace Tidelark.Services;

/// <summary>Reports to a game-metrics service.</summary>
[AnalyticsName(AnalyticsType.GameMetrics)]
public sealed class GameMetricsAnalyticsAdapter : IAnalyticsAdapter
{
    private static IGameMetricsService Service => Bound.Service<IGameMetricsService, LoggedGameMetrics>();

    public Task InitializeAsync()
    {
        Service.Initialize();
        return Task.CompletedTask;
    }

    /// <summary>
    /// Null marks an event without a number, as distinct from 0.
    /// </summary>
    public void LogEvent(string eventName) => Service.LogDesignEvent(eventName, null);

    public void LogEvent(string eventName, int value) => Service.LogDesignEvent(eventName, value);

    public void Level(int level) => LogEvent("level", level);

    /// <summary>
    /// The amount is sent in whole hundredths, rounded down: 2.5 becomes 250 and 0.125 becomes 12.
    /// </summary>
    public void Purchased(float amount, string currency, string itemType, string itemId) =>
        Service.LogBusinessEvent(currency, (int)MathF.Floor(amount * 100), itemType, itemId, "defaultCart");
}
