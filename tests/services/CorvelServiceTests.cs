/*
 * Checks the start-up of the service root and the user identifier it reports, with a headless host
 * stepping the frames. One test holds back the ad provider's start to see what initialisation
 * waits for; the other follows a guest login through a restart and a logout.
 */
using Tidelark.Foundation;

namespace Tidelark.Services.Tests;

public sealed class CorvelServiceTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void AdvertsStartOnceTheirProviderHasEvenIfAnalyticsFailed()
    {
        var ads = new ScriptedAdService { HasStarted = false };
        App.Container.Bind<IAdService>(ads);
        // Resolving the metrics service throws, so analytics fails during start-up; adverts must
        // become ready regardless.
        App.Container.BindSingle<IGameMetricsService>(() => throw new InvalidOperationException());
        var root = CorvelService.Instance;
        root.SetupAnalytics([AnalyticsType.GameMetrics]);
        root.SetupMediation(MediationTests.Placements);

        var starting = root.InitializeAsync();
        _host.StepSeconds(1);
        // A second call completes at once, even though the first is still waiting for the
        // provider.
        Assert.True(root.InitializeAsync().IsCompletedSuccessfully);
        Assert.False(starting.IsCompleted);

        ads.Events.RaiseStarted();
        _host.Await(starting);
        Assert.Equal(PageLoadState.NotLoading, AdMediationBackend.Instance.GetLoadState("Video"));
    }

    [Fact]
    public void AGuestLoginOutlivesTheRunAndTakesThePlaceOfTheDeviceIdentifier()
    {
        var adapter = new EditorPlatformAdapter();
        adapter.LoginGuest("guest-7", null);
        _host.Restart();
        _host.Await(CorvelService.Instance.InitializeAsync());
        Assert.Equal(("guest-7", true), (CorvelService.Instance.CurrentUID, adapter.IsAuthenticated));

        // After the logout, a fresh initialisation falls back from guest-7 to the default
        // identifier.
        adapter.Logout();
        _host.Await(PlatformService.Instance.InitializeAsync());
        Assert.NotEmpty(LoginHelper.UID);
        Assert.Equal((CorvelService.Instance.DefaultUID, false), (PlatformService.Instance.CurrentUID, adapter.IsAuthenticated));
    }
}
