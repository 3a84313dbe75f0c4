/*
 * Checks how one analytics report is translated for each service, which services get started, and
 * how remote values are read. All services are added in the constructor, and the reports are read
 * back from the host's log, where their order follows that of the services.
 */
namespace Tidelark.Services.Tests;

public sealed class AnalyticsTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly AnalyticsManager _manager = new();

    /// <summary>
    /// The extra value 9 adds no service: the log expected below has lines from four services and
    /// no fifth.
    /// </summary>
    public AnalyticsTests() => _manager.AddAnalytics([.. Enum.GetValues<AnalyticsType>(), (AnalyticsType)9]);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void EachServiceHearsAReportInItsOwnWords()
    {
        _manager.LogEvent("Cast", 3);
        _manager.Level(5);
        // The purchase gives three lines, as the Event service writes none. The metrics line
        // carries whole cents, cut off rather than rounded: 1.999 becomes 199.
        _manager.Purchased(1.999f, "USD", "coins", "pack1");
        Assert.Equal(
            [
                "Social: Cast fb_description=3",
                "GameMetrics: Cast value=3",
                "Attribution: Cast value=3",
                "Event: Cast value=3",
                "Social: fb_mobile_level_achieved fb_level=5",
                "GameMetrics: level value=5",
                "Attribution: level value=5",
                "Event: level_up level=5",
                "Social: purchase amount=1.999 currency=USD fb_content_type=coins fb_content_id=pack1",
                "GameMetrics: business currency=USD cents=199 type=coins item=pack1 cart=defaultCart",
                "Attribution: pack1 revenue=1.999 currency=USD",
            ],
            _host.Log.Select(entry => entry.Message["Analytics ".Length..]));
    }

    [Fact]
    public void OnlyTheListedKindsAreStarted()
    {
        _host.Await(_manager.InitializeAsync([AnalyticsType.Event]));
        Assert.False(SocialAnalyticsAdapter.IsInitialized);
        // A second initialisation can still start a kind that the first left out.
        _host.Await(_manager.InitializeAsync([AnalyticsType.Event, AnalyticsType.Social]));
        Assert.True(SocialAnalyticsAdapter.IsInitialized);
    }

    [Fact]
    public void OnlyTheEventAdapterServesRemoteValuesAndItKeepsTheirFractions()
    {
        // Asking a service without remote values is an error, whereas asking a manager that has no
        // such service gives null.
        Assert.Throws<InvalidCastException>(() => _manager.GetRemoteConfig(AnalyticsType.Social));
        Assert.Null(new AnalyticsManager().GetRemoteConfig(AnalyticsType.Event));

        var config = _manager.GetRemoteConfig(AnalyticsType.Event)!;
        var fetched = false;
        // 2^32 + 7 does not fit an int; reading it as one keeps the low 32 bits, which gives 7.
        // The double keeps its sign and fraction.
        config.InitializeRemoteConfig(
            new Dictionary<string, object> { ["rate"] = -2.9, ["big"] = (1L << 32) + 7, ["on"] = true });
        // The result is asserted right after this call with no frame stepped, so the callback must
        // run before the call returns.
        config.FetchRemoteConfigData(result => fetched = result);
        Assert.True(fetched && config.GetRemoteConfigBoolValue("on"));
        Assert.Equal((-2.9, 7), (config.GetRemoteConfigDoubleValue("rate"), config.GetRemoteConfigIntValue("big")));
    }
}
