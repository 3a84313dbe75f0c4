/*
 * Feeds the analytics with stubbed remote values and checks the boosts that the next bites put on
 * the fish system.
 */
using Tidelark.Services;

namespace Tidelark.Game.Tests;

public sealed class BoosterTests
{
    [Fact]
    public void RemoteValuesBoostBossesAndTheLowerRarities()
    {
        using var rig = new ModelRig();
        // The stub has to be bound before the remote config is set up, since the values come
        // through this service.
        App.Container.Bind<IAppEventsService>(new Remote());
        CorvelService.Instance.Analytics.AddAnalytics([AnalyticsType.Event]);
        AnalyticsHelper.InitializeEventRemoteConfig();
        rig.Host.Step(2);

        (Action Bite, float Boost)[] cases = [(() => rig.Bite(2), 0.25f), (() => rig.Bite(3), 0), (() => rig.BiteBoss(1), 0.5f)];
        // The percentages 25 and 50 arrive as fractions. Rarity 2 is boosted and rarity 3 is not,
        // while a boss takes its own value.
        foreach (var (bite, boost) in cases)
        {
            bite();
            var booster = rig.Fishing.Fish.Booster;
            Assert.Equal((boost, boost, boost), (booster.Hp, booster.Recovery, booster.Accelerator));
        }
    }

    private sealed class Remote : IAppEventsService
    {
        /// <summary>
        /// The two boosts are percentages written as text; a request for anything else gets "2".
        /// </summary>
        public string GetValue(string key) => key switch { "boost_boss" => "50", "boost_normal" => "25", _ => "2" };

        public Task<DependencyStatus> CheckDependenciesAsync() => Task.FromResult(DependencyStatus.Available);

        public Task<FetchStatus> FetchAsync(TimeSpan cacheExpiry) => Task.FromResult(FetchStatus.Success);

        public void StartCollecting(TimeSpan visitTimeout) { }

        public void LogEvent(string name, params (string Key, object Value)[] parameters) { }

        public void SetDefaults(IReadOnlyDictionary<string, object> defaults) { }

        public void ActivateFetched() { }
    }
}
