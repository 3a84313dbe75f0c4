/*
 * Separates design events, whose number may be absent, from purchases, priced in whole cents.
 */
namespace Tidelark.Services;

/// <summary>A game-metrics service.</summary>
public interface IGameMetricsService
{
    void Initialize();

    void LogDesignEvent(string name, float? value);

    void LogBusinessEvent(string currency, int cents, string itemType, string itemId, string cartType);
}
