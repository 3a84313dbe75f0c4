using System.Globalization;
using Tidelark.Services;

namespace Tidelark.Game;

/// <summary>Sends the game's analytics events, and holds the fish boosters that remote configuration can set.</summary>
public static class AnalyticsHelper
{
    public const string ConfigKey_BossBooster = "boost_boss";
    public const string ConfigKey_NormalBooster = "boost_normal";
    public const string ConfigKey_RarityMax = "boost_rarity";

    private static IRemoteConfigAdapter? _remoteConfigAdapter;

    static AnalyticsHelper() => ProcessState.OnReset(() =>
    {
        (BossBooster, NormalBooster, DefaultBooster) = (new(), new(), new());
        BoosterRarityMax = 0;
        _remoteConfigAdapter = null;
    });

    public static FishSystem.FishBooster BossBooster { get; private set; } = new();

    /// <summary>For ordinary fish up to <see cref="BoosterRarityMax"/>.</summary>
    public static FishSystem.FishBooster NormalBooster { get; private set; } = new();

    public static FishSystem.FishBooster DefaultBooster { get; private set; } = new();

    public static int BoosterRarityMax { get; private set; }

    private static AnalyticsManager Manager => CorvelService.Instance.Analytics;

    /// <summary>Names the analytics services that the service root is to start.</summary>
    public static void SetupService() => CorvelService.Instance.SetupAnalytics(
        [AnalyticsType.Attribution, AnalyticsType.GameMetrics, AnalyticsType.Social, AnalyticsType.Event]);

    public static void Log(AppEventType eventType) => Manager.LogEvent(eventType.ToString());

    public static void AppLaunch() => Log(AppEventType.App_Launch);

    public static void FirstLobby() => Log(AppEventType.First_Lobby);

    public static void Level(int level) => Manager.Level(level);

    public static void GameFinished()
    {
    }

    /// <summary>Fetches the boosters. Until this is called they all stay at zero.</summary>
    public static void InitializeEventRemoteConfig()
    {
        _remoteConfigAdapter = Manager.GetRemoteConfig(AnalyticsType.Event);
        _remoteConfigAdapter?.InitializeRemoteConfig(new Dictionary<string, object>
        {
            [ConfigKey_BossBooster] = "0",
            [ConfigKey_NormalBooster] = "0",
            [ConfigKey_RarityMax] = "0",
        });
        _remoteConfigAdapter?.FetchRemoteConfigData(HandleRemoteConfigsUpdated);
    }

    // A failed fetch leaves the service with its defaults or its last values, which are read all the same.
    private static void HandleRemoteConfigsUpdated(bool fetched)
    {
        SetBoost(BossBooster, RemoteInt(ConfigKey_BossBooster));
        SetBoost(NormalBooster, RemoteInt(ConfigKey_NormalBooster));
        BoosterRarityMax = RemoteInt(ConfigKey_RarityMax);
    }

    private static void SetBoost(FishSystem.FishBooster booster, int percent) =>
        booster.Hp = booster.Accelerator = booster.Recovery = percent * 0.01f;

    private static int RemoteInt(string key) =>
        int.TryParse(_remoteConfigAdapter?.GetRemoteConfigStringValue(key), CultureInfo.InvariantCulture, out var n) ? n : 0;
}
