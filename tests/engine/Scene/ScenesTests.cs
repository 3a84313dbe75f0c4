/*
 * Loads, opens and unloads scenes on a test host and checks what survives, which scene is active
 * and what a failure leaves behind. Scene builds a template whose single root carries a probe of
 * the same name. Probes write to a journal that Take reads back as one string, so the order of
 * teardown and creation can be compared directly.
 */
namespace Tidelark.Engine.Tests;

public sealed class ScenesTests : JournalTest
{
    [Fact]
    public void ASingleLoadReplacesAllButTheSurvivors()
    {
        Scenes.Register(Scene("next"));
        Spawn("old");
        // The call is made on the limb alone, yet the expected teardowns name neither limb nor
        // survivor.
        Spawn("limb", Spawn("survivor")).Owner.KeepAcrossScenes();
        Scenes.Open(Scene("extra"), SceneLoadMode.Additive);
        // Discards what the setup wrote, so the next Take shows only what the load caused.
        Take();
        var scene = Host.Await(Scenes.Load("next").Completion);

        Assert.Equal("old.Teardown extra.Teardown next.Create", Take("Teardown", "Create"));
        Assert.Equal([scene], Scenes.Loaded);
        Assert.Same(scene, Scenes.Active);
        Assert.NotNull(Scenes.FindObject("limb"));
    }

    [Fact]
    public void AnAdditiveSceneLendsItsLightOnlyWhileItIsActiveAndLeavesWithItsObjects()
    {
        var home = Scenes.Active;
        var map = Scenes.Open(Scene("map") with { Lighting = light => light.FogDensity = 2 }, SceneLoadMode.Additive);
        Assert.Equal(0, RenderSettings.Current.FogDensity);

        Scenes.Active = map;
        // Spawned while the map is active, so it belongs to the map and is destroyed when the map
        // unloads.
        var visitor = Spawn("visitor");
        Assert.Equal(2, RenderSettings.Current.FogDensity);
        Host.Await(Scenes.UnloadAsync(map));
        Assert.True(visitor.IsDestroyed);
        Assert.Same(home, Scenes.Active);
    }

    [Fact]
    public void ALoadHoldsUntilItsActivationIsAllowed()
    {
        Scenes.Register(Scene("next"));
        var load = Scenes.Load("next");
        load.AllowActivation = false;
        // Three frames pass, yet progress stays at 0.9 and the empty journal shows that no probe
        // has been created.
        Host.Step(3);
        Assert.Equal((0.9f, ""), (load.Progress, Take()));

        load.AllowActivation = true;
        Host.Step();
        Assert.Equal((1f, true), (load.Progress, load.IsDone));
    }

    [Fact]
    public void AFailedLoadLeavesTheScenesAsTheyWere()
    {
        var home = Scenes.Active;
        // The throwing root follows a sound one, so a scene that fails partway must still not
        // appear in Loaded.
        var broken = new SceneTemplate("Broken", Scene("fine").Roots[0], new Template("Bad", _ => throw new FormatException()));

        Assert.Contains("Nowhere", Assert.Throws<ContentException>(() => Host.Await(Scenes.Load("Nowhere").Completion)).Message);
        Assert.Throws<FormatException>(() => Scenes.Open(broken, SceneLoadMode.Additive));
        Assert.Equal([home], Scenes.Loaded);
        Assert.Same(home, Scenes.Active);
    }

    private SceneTemplate Scene(string name) => new(name, new Template(name, root => root.Add(NewProbe(name))));
}
