/*
 * Checks the ring of sky looks, the loading of maps, the water effects and the fish models. The
 * sky cycle is driven directly with seconds, while the other tests go through a FishPond, whose
 * host is stepped or awaited to let time pass. The last test swaps in an instance provider that
 * reuses released objects, so that state left behind on a fish becomes visible.
 */
namespace Tidelark.Game.Tests;

public sealed class SeaTests
{
    [Fact]
    public void TheLooksFadeIntoOneAnotherInARing()
    {
        using var host = new HeadlessHost();
        var looks = ContentFiles.ReadJson<MapEnvironmentSet>("Tuning/MapEnvironment.json");
        var (shared, ocean) = (new Material("sky"), new Material("ocean"));
        var scene = new RenderSettings { Sky = shared };
        var cycle = new SkyCycle(looks, scene, ocean);

        // A look takes 180 seconds to give way to the next, so 45 seconds make a blend of 0.25 and
        // 135 more complete it. The last pair repeats the first to show that the ring closes.
        foreach (var (a, b) in new[] { (0, 1), (1, 2), (2, 3), (3, 0), (0, 1) })
        {
            var (from, to) = (looks.values[a], looks.values[b]);
            cycle.Advance(45);
            Assert.Equal([from.SkyboxCubemap, to.SkyboxCubemap], [scene.Sky.Textures["_Tex"], scene.Sky.Textures["_Tex2"]]);
            Assert.Equal([from.SkyboxCubemap, to.SkyboxCubemap], [ocean.Textures["_CubeMapA"], ocean.Textures["_CubeMapB"]]);
            Assert.Equal((0.25f, 0.25f), (scene.Sky.GetFloat("_Blend"), ocean.GetFloat("_CubemapBlend")));
            Assert.Equal(Color.Lerp(from.ambientColor, to.ambientColor, 0.25f), scene.AmbientColor);
            cycle.Advance(135);
            Assert.Equal(1, scene.Sky.GetFloat("_Blend"));
            // The pair changes only on the advance after the blend has reached 1. The extra 0.01
            // seconds are not carried over, as the next round expects exactly 0.25 after 45
            // seconds.
            cycle.Advance(0.01f);
            Assert.Equal(to.fogColor, scene.FogColor);
        }

        // The cycle has to fade a sky material of its own, because writing to the shared one would
        // leave textures on it. A single look has nothing to fade into and is refused.
        Assert.Empty(shared.Textures);
        Assert.Throws<ContentException>(() => new SkyCycle(new MapEnvironmentSet { values = [looks.values[0]] }, scene, ocean));
    }

    [Fact]
    public void EachVisitToTheSeaRestartsTheDayAtItsUsualPace()
    {
        using var pond = new FishPond();
        var ocean = pond.Sea.oceanObject.Require<Renderer>().Material;
        pond.Sea.Setup();
        pond.Host.StepSeconds(30);

        // Without a restart the blend would end at 75 / 180, about 0.42; with the first cycle
        // still running beside the second, time would pass twice as fast.
        pond.Sea.Setup();
        pond.Host.StepSeconds(45);

        Assert.Equal(0.25f, ocean.GetFloat("_CubemapBlend"), 0.01f);
    }

    [Fact]
    public void AMapIsLoadedOnceAndAgainAfterItsRelease()
    {
        using var pond = new FishPond();
        pond.Host.Await(pond.Sea.InitializeAsync("Map01"));
        var first = Scenes.Active;

        Assert.True(pond.Sea.InitializeAsync("Map01").IsCompleted);
        pond.Host.Await(pond.Sea.ReleaseAsync());
        Assert.Null(Scenes.Find("Map01"));
        pond.Host.Await(pond.Sea.InitializeAsync("Map01"));

        Assert.Equal(("Map01", "Map01"), (first.Name, Scenes.Active.Name));
        Assert.NotSame(first, Scenes.Active);
    }

    [Fact]
    public void OneWaterEffectShowsAtATimeAndBurstsOnTheWaterUnderItsTarget()
    {
        using var pond = new FishPond();
        var target = new SceneObject("Target").Transform.Place(new Vector3(3, 2, 20));
        pond.Sea.SpawnWaterReady(Vector3.Zero);
        pond.Sea.SpawnWaterSpray(target);
        pond.Sea.SpawnWaterJump(target);

        // Each spawn replaced the effect before it. The splash takes x and z from the target,
        // stays at height 0 and follows the target when a frame passes.
        var splash = Assert.Single(pond.Sea.waterEffectAnchor.Children);
        Assert.Equal(new Vector3(3, 0, 20), splash.Position);
        target.Position = new Vector3(1, 5, 15);
        pond.Host.Step();
        Assert.Equal(new Vector3(1, 0, 15), splash.Position);

        pond.Sea.ReleaseFightingAsset();
        Assert.Empty(pond.Sea.waterEffectAnchor.Children);
    }

    [Fact]
    public void ASixthEffectOfAKindTakesOverTheOldest()
    {
        using var pond = new FishPond();
        var pool = App.Container.Resolve<ParticlePoolSystem>();

        var effects = Enumerable.Range(0, 6).Select(_ => pool.Spawn(ParticleType.WaterReady, null)).ToList();

        // Five instances serve a kind, so the sixth request gets the first one back.
        Assert.Equal(5, effects.Distinct().Count());
        Assert.Same(effects[0], effects[5]);
        pool.DespawnAll();
        Assert.All(effects, effect => Assert.False(effect.Owner.ActiveSelf));
    }

    [Fact]
    public void ASpecialFishIsGoldAndTheNextOfItsKindIsPlain()
    {
        using var pond = new FishPond();
        Assets.InstanceProvider = new Recycler();
        SceneObject? first = null;
        foreach (var isSpecial in new[] { true, false })
        {
            var fish = pond.Host.Await(pond.Sea.SpawnFishingFishAsync("Herring", pond.Area.Transform, default, 2, isSpecial));
            pond.Sea.FishController = fish;
            // The same object must come back, or the check on the plain fish would prove nothing
            // about what the special one left.
            Assert.Same(first ??= fish.Owner, fish.Owner);
            Assert.Equal(isSpecial, fish.Owner.GetInChildren<Renderer>()!.SharedMaterial!.HasKeyword(FishModel.SpecialKeyword));
            pond.Sea.DespawnFishingFish();
        }
    }

    /// <summary>Hands a released instance out again, so that whatever a release leaves on it shows on the next one.</summary>
    private sealed class Recycler : IInstanceProvider
    {
        private readonly Dictionary<SceneObject, Template> _templates = [];
        private readonly List<SceneObject> _released = [];

        public SceneObject ProvideInstance(Template template, Transform? parent)
        {
            // Only an instance made from the same template may be reused, which is why the
            // template of each is remembered.
            var instance = _released.Find(released => _templates[released] == template);
            if (instance is null)
                _templates.Add(instance = App.Container.Instantiate(template, parent), template);
            // For a new instance this removes nothing. New and reused ones alike are handed out
            // inactive and under the requested parent.
            _released.Remove(instance);
            instance.Transform.SetParent(parent, keepWorldPlacement: false);
            instance.SetActive(false);
            return instance;
        }

        public void ReleaseInstance(SceneObject instance)
        {
            instance.SetActive(false);
            _released.Add(instance);
        }
    }
}
