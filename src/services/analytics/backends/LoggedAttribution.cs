/*
 * Writes attribution reports to the log; revenue goes through Track as two ordinary pairs, such as
 * revenue=4.99 currency=USD.
 */
namespace Tidelark.Services;

internal sealed class LoggedAttribution : IAttributionService
{
    public void Track(string token, params (string Key, object Value)[] callbackParameters) =>
        AnalyticsLog.Write(AnalyticsType.Attribution, token, callbackParameters);

    public void TrackRevenue(string token, float amount, string currency) =>
        Track(token, ("revenue", amount), ("currency", currency));
}
