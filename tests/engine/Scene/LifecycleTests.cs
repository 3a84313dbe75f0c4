/*
 * Checks the life of scene objects: creation, switching on and off, destruction at the end of a
 * frame, and what becomes of work tied to them. Probes write their hooks to the journal and can
 * react in the middle of one, which lets a test disturb the scene while a frame is running.
 * Host.Step carries out pending destruction, and Take returns and clears the entries, optionally
 * only those that contain a given text.
 */
using R3;

namespace Tidelark.Engine.Tests;

public sealed class LifecycleTests : JournalTest
{
    [Fact]
    public void OnlyTheFirstActivationCreatesAndChildrenComeFirst()
    {
        // An instance starts inactive, so no hook runs until it is activated, even if frames pass.
        var instance = new Template("Root", root =>
        {
            root.Add(NewProbe("root"));
            root.AddChild("Child").Add(NewProbe("child"));
            // Inactive in its own right, so activating the root does not create it, and it gets no
            // teardown either.
            root.AddChild("Off").Add(NewProbe("off")).Owner.SetActive(false);
        }).Instantiate();
        Host.Step();
        Assert.Equal("", Take());

        instance.SetActive(true);
        Assert.Equal("child.Create child.Enable root.Create root.Enable", Take());
        instance.SetActive(false);
        instance.SetActive(true);
        Assert.Equal("child.Disable root.Disable child.Enable root.Enable", Take());

        instance.Destroy();
        Host.Step();
        // Teardown goes from parent to child, the reverse of creation.
        Assert.Equal("root.Teardown child.Teardown", Take("Teardown"));
    }

    [Fact]
    public void AComponentIsNotEnabledBeforeItsCreationIsOver()
    {
        var probe = NewProbe("a");
        Attach(probe.On("Create", () =>
        {
            // Enabling the component from inside its creation must not run the Enable hook early,
            // so "ready" comes first.
            probe.Enabled = true;
            Journal.Add("ready");
        }));

        Assert.Equal("a.Create ready a.Enable", Take());
    }

    [Fact]
    public void AnObjectThatHidesItselfWhenCreatedGetsNoFramesUntilItIsShown()
    {
        var probe = NewProbe("a");
        Attach(probe.On("Create", () => probe.Owner.SetActive(false)));
        Host.Step();
        Assert.Equal("a.Create", Take());

        probe.Owner.SetActive(true);
        Host.Step(2);
        // FirstFrame is put off until the object is shown and then runs once in two frames. The
        // dot in ".Update" keeps LateUpdate out.
        Assert.Equal("a.Enable a.FirstFrame a.Update a.Update", Take("Create", "Enable", "First", ".Update"));
    }

    [Fact]
    public void AHookThatThrowsOrReshapesTheSceneDisturbsNoOther()
    {
        var (a, b, c, _) = (Spawn("a"), Spawn("b"), Spawn("c"), Spawn("d"));
        a.On("Update", () => throw new InvalidOperationException("broken"));
        b.On("Update", () =>
        {
            c.Enabled = false;
            Spawn("late");
        });
        Host.Step();

        // The exception does not stop b, c is disabled before its turn comes, and the object
        // spawned during the updates must wait for a later frame.
        Assert.Equal("a.Update b.Update d.Update", Take(".Update"));
        Assert.Contains("broken", Assert.Single(Host.TakeErrors()).Message);
    }

    [Fact]
    public void DestructionWaitsForTheEndOfTheFrameAndTakesTheChildrenItHasThen()
    {
        var parent = Spawn("parent");
        var (leaver, joiner) = (Spawn("leaver", parent), Spawn("joiner"));
        // Destroyed in Update and again in LateUpdate, yet torn down once. In between one child
        // leaves and another joins, and the children held at the end of the frame decide who goes
        // along.
        parent.On("Update", parent.Owner.Destroy).On("LateUpdate", () =>
        {
            parent.Owner.Destroy();
            leaver.Transform.SetParent(null);
            joiner.Transform.SetParent(parent.Transform);
        });
        Host.Step();

        Assert.Equal("parent.Teardown joiner.Teardown", Take("Teardown"));
        Assert.Equal([leaver.Owner], Scenes.AllRoots);
        Assert.True(leaver.IsLive);
    }

    [Fact]
    public void WhatIsDestroyedInTheLastStepOrByATeardownGoesInTheSameFrame()
    {
        var (a, b) = (Spawn("a"), Spawn("b"));
        // PreRender is the last hook, and b is only destroyed while a is being torn down, so the
        // frame must go on until nothing is left to destroy.
        a.On("PreRender", a.Owner.Destroy).On("Teardown", b.Owner.Destroy);
        Host.Step();

        Assert.Empty(Scenes.AllRoots);
    }

    [Fact]
    public void NothingBringsADestroyedObjectBack()
    {
        var stubborn = Spawn("stubborn");
        // Tries to switch itself back on while destruction is disabling it.
        stubborn.On("Disable", () => stubborn.Owner.SetActive(true)).Owner.Destroy();
        Host.Step();
        // Once the object is gone, keeping it across scenes must have no effect.
        stubborn.Owner.KeepAcrossScenes();
        var orphan = Spawn("orphan");
        orphan.Transform.SetParent(stubborn.Transform);
        Take();
        Host.Step();

        // Joining a destroyed parent dooms the orphan. The journal holds only its teardown, so it
        // got no Update in that frame.
        Assert.Equal("orphan.Teardown", Take());
        Assert.Empty(Scenes.AllRoots);
    }

    [Fact]
    public void DestructionEndsTweensRoutinesStreamsAndWaits()
    {
        var probe = Spawn("a");
        var ticks = 0;
        // Loops without end, as do the routine, the streams and the task below, so only the
        // destruction can stop them.
        var tween = Tween.Progress(probe, 1, _ => ticks++).SetLoops(-1).WaitAsync();
        var task = Forever(probe.DestroyToken);
        probe.StartRoutine(Count());
        Observable.EveryUpdate().Subscribe(_ => ticks++).AddTo(probe);
        Observable.Interval(TimeSpan.FromSeconds(0.01)).Subscribe(_ => ticks++).AddTo(probe);
        probe.Owner.Destroy();
        Host.Step();
        // Work may still tick during the frame that carries out the destruction, so counting
        // starts after it.
        ticks = 0;
        Host.Step();

        Assert.Equal((0, 0), (ticks, Host.Host.PendingWork));
        // Those who await the work are released by cancellation and not left waiting for ever.
        Assert.True(tween.IsCanceled && task.IsCanceled);

        static async Task Forever(CancellationToken token) => await Wait.Until(() => false, token);

        IEnumerator<Wait> Count()
        {
            for (; ; ticks++)
                yield return Wait.NextFrame();
        }
    }

    [Fact]
    public void DeactivationStopsRoutinesForGoodButNotTasksAndTheTransformStaysValid()
    {
        var parent = Spawn("parent");
        var child = Spawn("child", parent);
        var routine = child.StartRoutine(Steps());
        RunAsync().Forget();
        // Disabling the component alone leaves its routine running. Deactivating the object, here
        // through its parent, is what ends it.
        child.Enabled = false;
        Assert.False(routine.IsDone);

        parent.Owner.SetActive(false);
        parent.Transform.Position = Vector3.UnitX;
        // A child follows its parent even while both are inactive.
        Assert.Equal(Vector3.UnitX, child.Transform.Position);
        Host.Step();
        parent.Owner.SetActive(true);
        Host.Step();
        // The task's token is cancelled by destruction and not by deactivation, so the task goes
        // on. The routine does not resume when the object is active again.
        Assert.Equal("task", Take("task", "routine"));

        IEnumerator<Wait> Steps()
        {
            yield return Wait.NextFrame();
            Journal.Add("routine");
        }

        async Task RunAsync()
        {
            await Wait.NextFrame(child.DestroyToken);
            Journal.Add("task");
        }
    }

    [OptimisedBuildFact]
    public void SwitchingAKnownKindOfObjectOnAndOffAllocatesNothing()
    {
        // Effects are lent from pools and switched on in the middle of a fight, where nothing may make garbage.
        var effect = new SceneObject("Splash");
        effect.Add(new ParticleSystem(_ => default));
        var part = effect.AddChild("Ripple").Add(new ParticleSystem(_ => default));

        long Cycle()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 50; i++)
            {
                effect.SetActive(false);
                effect.SetActive(true);
                part.Enabled = false;
                part.Enabled = true;
                Host.Step();
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first cycle may allocate whatever is kept for later use, so only the second is held
        // to zero.
        Cycle();
        Assert.Equal(0, Cycle());
    }

    [Fact]
    public void TheBackgroundAndTheQuitMomentAreEachAnnouncedOnce()
    {
        Spawn("a");
        Take();
        // The host starts in the foreground, so the first false and the second true change nothing
        // and must announce nothing.
        foreach (var isInBackground in new[] { false, true, true, false })
            Host.Host.SetBackground(isInBackground);
        Host.Host.Quit();
        Host.Host.Quit();

        Assert.Equal("a.Focus(False) a.Pause(True) a.Focus(True) a.Pause(False) a.Quit", Take());
    }
}
