/*
 * Turns reports into tracked events with text parameters, and purchases into revenue. The service
 * is looked up at each use and needs no start-up here.
 */
using System.Globalization;

namespace Tidelark.Services;

/// <summary>Reports to an install-attribution service.</summary>
[AnalyticsName(AnalyticsType.Attribution)]
public sealed class AttributionAnalyticsAdapter : IAnalyticsAdapter
{
    private static IAttributionService Service => Bound.Service<IAttributionService, LoggedAttribution>();

    public Task InitializeAsync() => Task.CompletedTask;

    public void LogEvent(string eventName) => Service.Track(eventName);

    /// <summary>
    /// The invariant culture keeps the text the same on every device: 1500 is sent as "1500".
    /// </summary>
    public void LogEvent(string eventName, int value) =>
        Service.Track(eventName, ("value", value.ToString(CultureInfo.InvariantCulture)));

    public void Level(int level) => LogEvent("level", level);

    /// <summary>
    /// The item id serves as the event name; itemType is not passed on.
    /// </summary>
    public void Purchased(float amount, string currency, string itemType, string itemId) =>
        Service.TrackRevenue(itemId, amount, currency);
}
