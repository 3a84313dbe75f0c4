/*
 * Runs a FishingFsm on a headless host with three states that do nothing but log their entry and
 * exit, so transitions can be compared as a list of strings. The constructor hangs the states on
 * one object, binds and injects the machine and plays it, which already logs "+Entry". Tests then
 * request states, and step the host to let the requests take effect.
 */
namespace Tidelark.Game.Tests;

public sealed class FishingFsmTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _calls = [];
    private readonly FishingFsm _fsm;

    public FishingFsmTests()
    {
        ModelBindings.Install(App.Container);
        var machine = SceneObject.CreateUi("Machine");
        machine.Add(new Entry { canvasGroup = machine.Add<CanvasGroup>(), Calls = _calls });
        machine.Add(new Casting { canvasGroup = machine.Add<CanvasGroup>(), Calls = _calls });
        machine.Add(new Hooking { canvasGroup = machine.Add<CanvasGroup>(), Calls = _calls });
        _fsm = App.Container.Bind(machine.Add<FishingFsm>());
        _fsm.Inject(App.Container);
        _fsm.Play();
    }

    [Fact]
    public void TheLastAcceptedRequestWinsAtTheNextTurn()
    {
        // Hooking is the last request that counts: Entry is already the current state, and this
        // machine has no controller for Result. Casting is overwritten before the next turn, so it
        // is never entered.
        foreach (var state in new[] { FishingState.Casting, FishingState.Hooking, FishingState.Entry, FishingState.Result })
            _fsm.ChangeState(state);
        Assert.Equal(["+Entry"], _calls);
        _host.Step(3);
        Assert.Equal(["+Entry", "-Entry", "+Hooking"], _calls);
    }

    [Fact]
    public void StoppingExitsOnceEndsTheVisitAndLetsPlayBeginAfresh()
    {
        // Taken before Stop, because the token must be that of the visit which Stop ends.
        var visit = _fsm.Owner.Require<Entry>().Token;
        _fsm.ChangeState(FishingState.Casting);
        _fsm.Stop();
        _host.Step(3);
        Assert.True(visit.IsCancellationRequested);
        Assert.Equal(FishingState.Null, _fsm.CurrentState.CurrentValue);

        _fsm.Play();
        _host.Step(3);
        // No "+Casting" appears, so Stop also dropped the pending request.
        Assert.Equal(["+Entry", "-Entry", "+Entry"], _calls);
    }

    public void Dispose() => _host.Dispose();

    private abstract class Recording : FishingStateController
    {
        public required List<string> Calls { get; init; }

        protected override void OnEnter() => Calls.Add("+" + GetType().Name);

        protected override void OnExit() => Calls.Add("-" + GetType().Name);
    }

    [FishingStateName(FishingState.Entry)]
    private sealed class Entry : Recording;

    [FishingStateName(FishingState.Casting)]
    private sealed class Casting : Recording;

    [FishingStateName(FishingState.Hooking)]
    private sealed class Hooking : Recording;
}
