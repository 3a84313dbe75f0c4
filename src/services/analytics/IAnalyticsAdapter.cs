namespace Tidelark.Services;

/// <summary>Puts the game's reports into the words of one analytics service.</summary>
public interface IAnalyticsAdapter
{
    Task InitializeAsync();

    void LogEvent(string eventName);

    void LogEvent(string eventName, int value);

    void Level(int level);

    void Purchased(float amount, string currency, string itemType, string itemId);
}
