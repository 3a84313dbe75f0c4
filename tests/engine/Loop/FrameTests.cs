/*
 * Checks what one simulated frame does: the order of hooks, waits, streams and tweens, how game
 * time and real time differ, and what becomes of failures, other threads' work and leftovers of an
 * earlier host. A test starts some work, advances the host with Host.Step and compares the
 * journal, which probes and the helpers NoteAfter and Steps write to. Take returns the entries and
 * clears them, so a call whose result is dropped discards the setup's entries.
 */
using R3;

namespace Tidelark.Engine.Tests;

public sealed class FrameTests : JournalTest
{
    [Fact]
    public void AFrameGoesOneWay()
    {
        var probe = Spawn("a");
        // The work is started as tween, stream, late, wait, which is not the order expected below,
        // so the frame's phases decide the result and not the order of registration.
        Tween.Progress(probe, 1, _ => Journal.Add("tween"));
        Observable.EveryUpdate().Subscribe(_ => Journal.Add("stream"));
        NoteAfter(Wait.LateUpdate(), "late").Forget();
        NoteAfter(Wait.NextFrame(), "wait").Forget();
        // Drops the entries that Spawn itself caused, so that only the frame's own are compared.
        Take();
        Host.Step();

        Assert.Equal("a.FirstFrame a.Input a.Update wait stream tween a.Animate a.LateUpdate late a.PreRender", Take());
    }

    [Fact]
    public void AStallIsCappedInGameTimeButNotInRealTime()
    {
        (Clock.TimeScale, Host.FrameTime) = (0.5f, 5);
        Host.Step();

        // The frame of 5 seconds is cut to MaxDeltaTime first and then scaled by 0.5, while
        // unscaled time keeps all 5.
        Assert.Equal((Clock.MaxDeltaTime / 2, 5f), (Clock.DeltaTime, Clock.UnscaledDeltaTime));
    }

    /// <summary>
    /// A second is 60 frames at full speed and 120 at half speed. Real time still takes 60 with the
    /// scale at 0, where game time would stand still.
    /// </summary>
    [Theory]
    [InlineData(1f, false, 60)]
    [InlineData(0.5f, false, 120)]
    [InlineData(0f, true, 60)]
    public void WaitsAndStreamTimersCountTheTimeTheyAreGiven(float timeScale, bool isReal, int frames)
    {
        Clock.TimeScale = timeScale;
        var second = TimeSpan.FromSeconds(1);
        NoteAfter(isReal ? Wait.RealSeconds(1) : Wait.Seconds(1), "wait").Forget();
        (isReal ? Observable.Timer(second, FrameTime.Unscaled) : Observable.Timer(second)).Subscribe(_ => Journal.Add("timer"));

        // One frame short of the second nothing may have fired, and the very next frame must
        // finish both.
        Host.Step(frames - 1);
        Assert.Equal("", Take());
        Host.Step();
        Assert.Equal("wait timer", Take());
    }

    [Fact]
    public void AnIntervalTicksOnceAfterAStallAndKeepsItsBeat()
    {
        var ticks = new List<double>();
        Observable.Interval(TimeSpan.FromSeconds(1), FrameTime.Unscaled).Subscribe(_ => ticks.Add(Clock.UnscaledTime));
        // The frame of 5.5 seconds passes five beats but gives one tick, at 5.5. Frames of 0.25
        // then reach 7, with ticks at 6 and 7, not a second after the late one. These lengths are
        // exact in binary, so no tolerance is needed.
        Host.Host.Step(5.5f);
        Host.FrameTime = 0.25f;
        Host.Step(6);

        Assert.Equal([5.5, 6, 7], ticks);
    }

    [Fact]
    public void TheNextFrameIsNeverTheCurrentOne()
    {
        var probe = Spawn("a");
        // FirstFrame runs before the frame resumes its waits, so a wait started here could wrongly
        // end in the same frame.
        probe.On("FirstFrame", () =>
        {
            NoteAfter(Wait.NextFrame(), "next").Forget();
            NoteAfter(Wait.Seconds(0), "zero").Forget();
            NoteAfter(Wait.Until(() => true), "already").Forget();
        });
        Host.Step();
        // A condition that already holds ends without a further frame, but a wait of zero seconds
        // still needs one, just as NextFrame does.
        Assert.Equal("already", Take("next", "zero", "already"));
        Host.Step();
        Assert.Equal("next zero", Take("next", "zero"));
    }

    [Fact]
    public void AConditionThatThrowsFailsItsTaskOrEndsItsRoutineAndNoOther()
    {
        // The condition throws only once a frame is counted, so the failure comes from the step
        // and not from starting the wait.
        var broken = Wait.Until(() => Clock.FrameCount > 0 ? throw new FormatException() : false);
        var failing = NoteAfter(broken, "never");
        var healthy = NoteAfter(Wait.Until(() => Clock.FrameCount > 0), "healthy");
        var routine = Spawn("a").StartRoutine(Steps("never", broken));
        Host.Step();

        Assert.IsType<FormatException>(failing.Exception?.InnerException);
        Assert.True(healthy.IsCompletedSuccessfully && routine.IsDone);
        // The one logged error is the routine's. The task is not forgotten, so its exception stays
        // on it for the caller.
        Assert.Single(Host.TakeErrors());
    }

    [Fact]
    public void ARoutineWaitsForAnotherWhetherThatEndsOrIsStopped()
    {
        var probe = Spawn("a");
        var brief = probe.StartRoutine(Steps("1", Wait.Seconds(0.1f)));
        var endless = probe.StartRoutine(Steps("0", Wait.Seconds(99)));
        // A running routine can itself be yielded as a wait, here two in turn.
        probe.StartRoutine(Steps("2", brief, endless));
        Host.StepSeconds(1);
        Assert.Equal("1", Take("0", "1", "2"));

        endless.Stop();
        Host.Step();
        // Stopping a routine releases whoever waits for it, but it never reaches its own entry, so
        // "0" stays absent.
        Assert.Equal("2", Take("0", "1", "2"));
    }

    [Fact]
    public void ARoutineRunAsATaskIsCancelledInTheMiddleOfAWaitAndCleansUp()
    {
        using var source = new CancellationTokenSource();
        var task = Routine.RunAsync(Guarded(), source.Token);
        source.Cancel();
        Host.Step();

        Assert.Equal((true, "cleaned"), (task.IsCanceled, Take()));

        IEnumerator<Wait> Guarded()
        {
            // Disposing an iterator runs its using block only if its body was entered, so the
            // entry also shows that the routine had started before it was cancelled.
            using var cleanUp = Disposable.Create(() => Journal.Add("cleaned"));
            yield return Wait.Seconds(99);
        }
    }

    [Fact]
    public void RepliesAndLogEntriesFromOtherThreadsArriveOnTheMainThread()
    {
        using var server = new LoopbackServer();
        var threads = new List<int>();
        GameLog.Received += _ => threads.Add(Environment.CurrentManagedThreadId);
        FetchAsync().Forget();
        // The reply arrives in real time, so the frames needed cannot be counted. The two ids come
        // from the code after the request and from the log event.
        Host.StepUntilOutside(() => threads.Count == 2);

        Assert.All(threads, thread => Assert.Equal(Environment.CurrentManagedThreadId, thread));

        async Task FetchAsync()
        {
            await Http.GetAsync(server.Serve("/", "hello"));
            threads.Add(Environment.CurrentManagedThreadId);
            await Task.Run(() => GameLog.Info("from afar"));
        }
    }

    [Fact]
    public void EveryFailureOfAForgottenTaskIsLoggedAndCancellationIsQuiet()
    {
        // Awaiting a WhenAll task rethrows only its first exception, so both messages appear only
        // if Forget looks at all the failures.
        Task.WhenAll(FailAsync(new FormatException("one")), FailAsync(new FormatException("two"))).Forget();
        FailAsync(new OperationCanceledException()).Forget();
        Host.Step();

        Assert.Equal(["FormatException: one", "FormatException: two"], Host.TakeErrors().Select(error => error.Message));

        static async Task FailAsync(Exception error)
        {
            // Waits a frame so that the failure comes after Forget has been called.
            await Wait.NextFrame();
            throw error;
        }
    }

    [Fact]
    public void ABrokenLogWatcherCannotStopAFrame()
    {
        GameLog.Received += _ => throw new FormatException();
        Spawn("a").On("Update", () => throw new InvalidOperationException());
        Host.Step();

        // PreRender is the last hook of a frame, so its entry shows that the frame ran to its end.
        // The two errors are the hook's and the watcher's.
        Assert.Equal("a.PreRender", Take("PreRender"));
        Assert.Equal(2, Host.TakeErrors().Count);
    }

    [Fact]
    public void ANewHostStartsFromNothingAndRollsTheSameNumbers()
    {
        var roll = Rng.Value;
        // Leaves a stopped clock, a pending wait and a kept object behind, none of which may reach
        // the next host.
        Clock.TimeScale = 0;
        NoteAfter(Wait.NextFrame(), "stale").Forget();
        Spawn("a").Owner.KeepAcrossScenes();
        Host.Restart();
        Host.Step();

        Assert.Equal("a.Teardown", Take("stale", "Teardown", "Update"));
        // The first number after the restart must equal the first one drawn before it.
        Assert.Equal((roll, 1f), (Rng.Value, Clock.TimeScale));
    }

    [OptimisedBuildFact]
    public void ABusyFrameAllocatesNothing()
    {
        var material = Material.Transparent("spray");
        var brain = Attach(new CameraBrain(Attach(new Camera())));
        var bone = new SceneObject("Bone").Transform;
        Attach(new VirtualCamera { LookAt = bone }).Transform.Position = new Vector3(0, 0, -5);
        Attach(new Animator(bone).AddState(new AnimationClip("Idle", time => bone.LocalPosition = Vector3.UnitY * time)));
        Attach(new ParticleSystem(_ => new Particle { Lifetime = 0.1f, Size = 1 }) { Rate = 600, SharedMaterial = material });
        Attach(new LineRenderer { SharedMaterial = material }).SetPositions([Vector3.Zero, Vector3.One]);
        // Loops without end, so that the tween is still at work when the frames are measured.
        Tween.Sequence(brain).Append(bone.TweenScale(2, 0.1f)).AppendCallback(() => { }).SetLoops(-1);
        Observable.EveryUpdate().Subscribe(_ => Host.Host.Draw());
        brain.StartRoutine(Idle());
        Routine.RunAsync(Idle()).Forget();
        // Half a second of warm-up covers several lives of the particles and loops of the tween,
        // 0.1 seconds each, before anything is measured.
        Host.Step(30);

        Assert.Equal(0, BytesAllocatedByFrames());

        static IEnumerator<Wait> Idle()
        {
            while (true)
                yield return Wait.NextFrame();
        }
    }

    /// <summary>
    /// Writes the entry only if the wait ends normally. A failed or cancelled wait leaves its
    /// exception on the returned task and the journal untouched.
    /// </summary>
    private async Task NoteAfter(Wait wait, string entry)
    {
        await wait;
        Journal.Add(entry);
    }

    /// <summary>
    /// The entry follows the last wait, so it proves that all of them ended and the routine was not
    /// stopped.
    /// </summary>
    private IEnumerator<Wait> Steps(string entry, params Wait[] waits)
    {
        foreach (var wait in waits)
            yield return wait;
        Journal.Add(entry);
    }
}
