/*
 * Covers things whose lifetime is easy to get wrong: pooled lists, pooled scene objects,
 * singletons across scene changes, and waits for animation events. Keeper is the singleton under
 * test and EarlyReader asks for it during its own creation. Destruction takes effect as the host
 * steps, so the tests step before looking at what is left.
 */
namespace Tidelark.Foundation.Tests;

public sealed class LifetimeTests : HostedTest
{
    [Fact]
    public void ListsComeBackEmptyAndADoubleReleaseIsRefused()
    {
        var scope = ListPool<int>.GetSmart();
        scope.AddRange([1, 2]);
        // The conversion copies the items, which is why they outlast the release of the list.
        int[] copy = scope;
        scope.Dispose();
        scope.Dispose();

        Assert.Contains("already released", Assert.Single(Host.TakeErrors()).Message);
        Assert.Equal([1, 2], copy);
        Assert.Same(scope.GetList(), ListPool<int>.Get());
        Assert.Empty(scope.GetList());
        // A list put back twice would be handed to two borrowers; the second Get must therefore
        // give another one.
        Assert.NotSame(scope.GetList(), ListPool<int>.Get());
    }

    [Fact]
    public void TemplatePoolsGrowAndTakeEverythingBack()
    {
        var (store, stage) = (new SceneObject("Store").Transform, new SceneObject("Stage").Transform);
        var pool = new SimpleTemplatePool(store, new Template("Coin", _ => { }), capacity: 2) { IsSmartName = true };
        // The third spawn exceeds the capacity of 2 and has to make the pool grow.
        for (var i = 0; i < 3; i++)
            Assert.True(pool.Spawn(stage).ActiveSelf);
        Assert.Equal(["Item 1", "Item 2", "Item 3"], stage.Children.Select(copy => copy.Name));

        pool.ForceDespawnAll();

        Assert.Equal([false, false, false], store.Children.Select(copy => copy.Owner.ActiveSelf));
    }

    [Fact]
    public void APersistentSingletonOutlivesScenesAndRivals()
    {
        var first = Keeper.Instance;
        var rival = Attach(new Keeper());
        Host.Step();
        // The reference in rival is still there, but the object behind it has been destroyed.
        Assert.True(rival.IsFakeNull());

        Scenes.Open(new SceneTemplate("Next"));
        Assert.Same(first, Keeper.Instance);

        first.Owner.Destroy();
        Host.Step();
        // HasInstance only looks, whereas Instance creates a new Keeper when there is none, so the
        // order of these two checks matters.
        Assert.False(Keeper.HasInstance);
        Assert.NotSame(first, Keeper.Instance);
    }

    [Fact]
    public void ASingletonThatIsReadBeforeItsCreationSurvivesIt()
    {
        Scenes.Open(new SceneTemplate("Scene", new Template("Root", root =>
        {
            // The child is set up before the Keeper is added, so its read can come first. The
            // Keeper on Root must still end up as the instance, neither removed as a rival nor
            // displaced by one made on demand.
            root.AddChild("Child").Add(new EarlyReader());
            root.Add(new Keeper());
        })));
        Host.Step();

        Assert.Equal("Root", Keeper.Instance.Owner.Name);
    }

    [Fact]
    public void ATransientSingletonReplacesTheRegisteredOneAndGoesWithItsScene()
    {
        _ = Keeper.Instance;
        var transient = Attach(new Keeper { IsPersistant = false });
        Assert.Same(transient, Keeper.Instance);

        Scenes.Open(new SceneTemplate("Next"));
        Assert.False(Keeper.HasInstance);
    }

    [Fact]
    public void WaitsForAnAnimationEventNeitherBlockNorAreBlocked()
    {
        var observer = Attach(new AnimationEventObserver());
        var calls = "";
        observer.Register("Throw", () => calls += "first");
        // A second registration for the same event is ignored, so calls ends as "first".
        observer.Register("Throw", () => calls += "second");
        using var cancellation = new CancellationTokenSource();
        var abandoned = observer.WaitForEventAsync("Throw", cancellation.Token);
        cancellation.Cancel();
        var (task, routine) = (observer.WaitForEventAsync("Throw"), observer.WaitForEvent("Throw"));

        observer.OnAnimationEvent("Other");
        Host.Step(2);
        // Cancelling ends only the abandoned wait, and an event of another name completes neither
        // of the others.
        Assert.Equal((true, false, false), (abandoned.IsCanceled, task.IsCompleted, routine.IsDone));

        observer.OnAnimationEvent("Throw");
        Host.Step();
        Assert.Equal(("first", true, true), (calls, task.IsCompletedSuccessfully, routine.IsDone));
    }

    private sealed class Keeper : ComponentSingleton<Keeper>;

    private sealed class EarlyReader : Component
    {
        protected override void OnCreate() => _ = Keeper.Instance;
    }
}
