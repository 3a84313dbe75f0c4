/*
 * Reports events by token, with revenue kept apart so that it carries amount and currency.
 */
namespace Tidelark.Services;

/// <summary>An install-attribution service.</summary>
public interface IAttributionService
{
    void Track(string token, params (string Key, object Value)[] callbackParameters);

    void TrackRevenue(string token, float amount, string currency);
}
