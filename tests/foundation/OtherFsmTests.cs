/*
 * Tests three state machines: AsyncFsm with states that return tasks, RoutineFsm with states that
 * are iterators, and MicroFsm with states registered as delegates. The first two find their states
 * by method name, so the private methods of the nested machines are states although nothing
 * registers them. Each state adds its name to the shared trace, which shows what ran and how
 * often.
 */
namespace Tidelark.Foundation.Tests;

public sealed class OtherFsmTests : HostedTest
{
    private readonly List<string> _trace = [];

    [Fact]
    public void AsyncFsmFindsPrivateInheritedStatesAndChainsThemInOneFrame()
    {
        var machine = Attach(new DerivedTaskMachine(_trace));
        Assert.Equal("Idle", machine.GetCurrentState());
        Assert.Throws<ArgumentException>(() => machine.ChangeState("WaitForChangeAsync"));

        machine.ChangeState("Cast");
        Host.Step();
        Assert.Equal(["Cast", "Reel"], _trace);

        // Asking again for the state that ran last runs it once more.
        machine.ChangeState("Reel");
        Host.Step();
        Assert.Equal(["Cast", "Reel", "Reel"], _trace);
    }

    [Fact]
    public void AsyncFsmSwitchedOffAndOnRunsOneLoop()
    {
        var machine = Attach(new DerivedTaskMachine(_trace));
        machine.Enabled = false;
        machine.Enabled = true;
        machine.ChangeState("Reel");
        Host.Step(3);

        // A loop left over from before the switch would have added a second entry.
        Assert.Equal(["Reel"], _trace);
    }

    [Fact]
    public void RoutineFsmWaitsQuietlyAfterAStateThatRequestsNothing()
    {
        var machine = Attach(new RoutineMachine(_trace));
        machine.StartFsm("Cast");
        Host.Step(10);
        Assert.Equal(["Cast", "Rest"], _trace);

        machine.ChangeState("Rest");
        Host.Step(10);
        Assert.Equal(["Cast", "Rest", "Rest"], _trace);
    }

    [Fact]
    public void MicroFsmRunsOneRoutineEvenWhenAFirstStepMovesOn()
    {
        var machine = new MicroFsm(Attach(new BezierCurve()));
        // The change to Stay is made while Skip is still taking its first step, so Skip must be
        // dropped before it can write to the trace.
        machine.RegisterState("Skip", () => Repeat("Skip", first: () => machine.ChangeState("Stay")));
        machine.RegisterState("Stay", () => Repeat("Stay"));

        machine.ChangeState("Skip");
        Host.Step(2);
        machine.Stop();
        Host.Step(2);

        Assert.Equal(["Stay", "Stay"], _trace);
        Assert.True(machine.IsCurrentState("Stay"));
    }

    private IEnumerator<Wait> Repeat(string name, Action? first = null)
    {
        // An iterator's body starts on its first advance, not when Repeat is called. CallSafe
        // accepts the null that Stay passes.
        first.CallSafe();
        while (true)
        {
            yield return Wait.NextFrame();
            _trace.Add(name);
        }
    }

    private class TaskMachine(List<string> trace) : AsyncFsm
    {
        private Task Cast()
        {
            trace.Add(nameof(Cast));
            ChangeState(Reel);
            return Task.CompletedTask;
        }

        private Task Reel()
        {
            trace.Add(nameof(Reel));
            // Reel ends in the inherited Idle, so the machine waits there for the next request.
            return Idle();
        }
    }

    private sealed class DerivedTaskMachine(List<string> trace) : TaskMachine(trace);

    private sealed class RoutineMachine(List<string> trace) : RoutineFsm
    {
        private IEnumerator<Wait> Cast()
        {
            trace.Add(nameof(Cast));
            yield return Wait.NextFrame();
            ChangeState(Rest);
        }

        private IEnumerator<Wait> Rest()
        {
            trace.Add(nameof(Rest));
            yield break;
        }
    }
}
