/*
 * Writes game metrics to the log, with nothing to prepare in Initialize.
 */
namespace Tidelark.Services;

internal sealed class LoggedGameMetrics : IGameMetricsService
{
    public void Initialize()
    {
    }

    /// <summary>
    /// A null value leaves the pair out, while 0 is still written as value=0.
    /// </summary>
    public void LogDesignEvent(string name, float? value) =>
        AnalyticsLog.Write(AnalyticsType.GameMetrics, name, value is { } number ? [("value", number)] : []);

    public void LogBusinessEvent(string currency, int cents, string itemType, string itemId, string cartType) =>
        AnalyticsLog.Write(AnalyticsType.GameMetrics, "business",
            ("currency", currency), ("cents", cents), ("type", itemType), ("item", itemId), ("cart", cartType));
}
