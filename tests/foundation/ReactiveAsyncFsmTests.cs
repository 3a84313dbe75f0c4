/*
 * Tests the order, timing and memory use of ReactiveAsyncFsm. Machine writes "+" and a name when a
 * body starts and "-" when it returns by itself, so a cancelled body leaves no "-". Every test
 * begins with Machine running state A, and the trace then shows which requests took effect. Pinger
 * changes state without pause and serves the tests that count allocated bytes.
 */
using System.Runtime.CompilerServices;

namespace Tidelark.Foundation.Tests;

public sealed class ReactiveAsyncFsmTests : HostedTest
{
    /// <summary>
    /// Field initialisers run before the base constructor, so Attach cannot rely on anything that
    /// HostedTest's constructor sets up.
    /// </summary>
    private readonly Machine _machine = Attach(new Machine());

    public ReactiveAsyncFsmTests() => _machine.StartFsm("A");

    [Fact]
    public void TheLastRequestStartsAFrameAfterTheBodyReturns()
    {
        _machine.ChangeState("B");
        _machine.ChangeState("C");
        // A is the running state, so this request is ignored and C stays the last one that counts.
        _machine.ChangeState("A");

        Host.Step();
        Assert.Equal("+A-A", _machine.Trace);
        Host.Step();
        Assert.Equal("+A-A+C", _machine.Trace);
    }

    [Fact]
    public void RequestsForTheRunningOrAnUnknownStateChangeNothing()
    {
        _machine.ChangeState("A");
        Assert.Equal("Z가 존재하지 않습니다.", Assert.Throws<ArgumentException>(() => _machine.ChangeState("Z")).Message);
        Host.Step(3);

        Assert.Equal("+A", _machine.Trace);
    }

    [Fact]
    public void ARestartLeavesOneLoop()
    {
        _machine.StartFsm("A");
        Host.Step();
        _machine.ChangeState("B");
        Host.Step(5);

        // The first A is cancelled in its wait and writes no "-A"; only the second one returns
        // normally.
        Assert.Equal("+A+A-A+B", _machine.Trace);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void StoppingOrDestroyingEndsTheLoopQuietly(bool destroy)
    {
        // The request is still pending when the machine ends, and must not start B afterwards.
        _machine.ChangeState("B");
        if (destroy)
            _machine.Owner.Destroy();
        else
            _machine.StopFsm();
        Host.Step(5);

        Assert.DoesNotContain("B", _machine.Trace);
        Assert.Equal(0, Host.Host.PendingWork);
    }

    [Fact]
    public void AFailingBodyIsLoggedAndTheMachineCanStartAgain()
    {
        _machine.RegisterState("Broken", _ => throw new InvalidOperationException("snapped"));
        _machine.ChangeState("Broken");
        Host.Step(5);
        Assert.Contains("snapped", Assert.Single(Host.TakeErrors()).Message);

        _machine.StartFsm("B");
        // No step is needed: StartFsm runs the body up to its first wait.
        Assert.Equal("+A-A+B", _machine.Trace);
    }

    /// <summary>
    /// Without optimisation the state machine of an async method is a class and allocates, so the
    /// count means something only in an optimised build.
    /// </summary>
    [OptimisedBuildFact]
    public void ARunningStateAllocatesNothing() => Assert.Equal(0, BytesAllocatedByFrames());

    [OptimisedBuildFact]
    public void PooledBodiesChangeStateWithoutAllocatingAndAFrameApart()
    {
        var pinger = Attach(new Pinger());
        pinger.StartFsm("Ping");
        // The early frames fill the pools, so that the measurement sees only reuse.
        Host.Step(20);
        var (changes, frame) = (pinger.Changes, Clock.FrameCount);

        Assert.Equal(0, BytesAllocatedByFrames());
        Host.Step(30);
        // The measurement steps frames too, so the expected changes come from the frame counter:
        // 30 frames would give 15.
        Assert.Equal(changes + (Clock.FrameCount - frame) / 2, pinger.Changes);
    }

    [OptimisedBuildFact]
    public void AMachineStartedAgainMakesItsFirstChangesWithoutAllocating()
    {
        // Each fight starts its marker's machine again: the start may allocate, the changes after it may not.
        var pinger = Attach(new Pinger());
        pinger.StartFsm("Ping");
        Host.Step(20);
        pinger.StopFsm();
        Host.Step(5);

        pinger.StartFsm("Ping");
        // The count is read after StartFsm so that what the start allocates is left out. Six
        // frames then make three changes.
        var (changes, before) = (pinger.Changes, GC.GetAllocatedBytesForCurrentThread());
        Host.Step(6);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(changes + 3, pinger.Changes);
    }

    /// <summary>Each body runs for one frame and asks for the other, so a change comes every second frame.</summary>
    private sealed class Pinger : ReactiveAsyncFsm
    {
        public int Changes { get; private set; }

        protected override void OnCreate()
        {
            RegisterState("Ping", PingAsync);
            RegisterState("Pong", PongAsync);
        }

        /// <summary>
        /// The pooling builder reuses the object behind the ValueTask, so each returned task may be
        /// awaited only once.
        /// </summary>
        [AsyncMethodBuilder(typeof(PoolingAsyncValueTaskMethodBuilder))]
        private async ValueTask PingAsync(CancellationToken token)
        {
            await Wait.NextFrame(token);
            Changes++;
            ChangeState("Pong");
        }

        [AsyncMethodBuilder(typeof(PoolingAsyncValueTaskMethodBuilder))]
        private async ValueTask PongAsync(CancellationToken token)
        {
            await Wait.NextFrame(token);
            Changes++;
            ChangeState("Ping");
        }
    }

    private sealed class Machine : ReactiveAsyncFsm
    {
        public string Trace { get; private set; } = "";

        protected override void OnCreate()
        {
            foreach (var name in (string[])["A", "B", "C"])
                RegisterState(name, token => new ValueTask(RunAsync(name, token)));
            // A second registration of a name must not replace the first, so this body would fail
            // the tests if it ever ran.
            RegisterState("A", _ => throw new InvalidOperationException("The first body should have stayed."));
        }

        private async Task RunAsync(string name, CancellationToken token)
        {
            Trace += "+" + name;
            // A request for another state turns IsExecuteState false, which lets the body finish.
            // Cancellation throws out of the wait instead and skips the last line.
            while (IsExecuteState)
                await Wait.NextFrame(token);
            Trace += "-" + name;
        }
    }
}
