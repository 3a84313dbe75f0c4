/*
 * Turns the game's analytics calls into named events with key-value pairs and hands them to the
 * bound social service, which is looked up anew on each use.
 */
namespace Tidelark.Services;

/// <summary>Reports to a social network's app-events service.</summary>
[AnalyticsName(AnalyticsType.Social)]
public sealed class SocialAnalyticsAdapter : IAnalyticsAdapter
{
    public static bool IsInitialized => Service.IsInitialized;

    private static ISocialEventsService Service => Bound.Service<ISocialEventsService, LoggedSocialEvents>();

    public async Task InitializeAsync()
    {
        // The callbacks are empty because completion is read from IsInitialized below;
        // LoggedSocialEvents sets it inside Start, so with that service the loop waits no frame.
        Service.Start(initialized: () => { }, visibilityChanged: _ => { });
        while (!IsInitialized)
            await Wait.NextFrame();
    }

    public void LogEvent(string eventName) => Service.LogAppEvent(eventName);

    public void LogEvent(string eventName, int value) => Service.LogAppEvent(eventName, ("fb_description", value));

    public void Level(int level) => Service.LogAppEvent("fb_mobile_level_achieved", ("fb_level", level));

    public void Purchased(float amount, string currency, string itemType, string itemId) =>
        Service.LogPurchase(amount, currency, ("fb_content_type", itemType), ("fb_content_id", itemId));
}
