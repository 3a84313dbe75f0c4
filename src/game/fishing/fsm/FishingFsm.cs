/*
 * Moves the fishing loop from state to state. OnCreate gathers the tagged controllers and Inject
 * fills their dependencies; both must come before Play, which starts the loop at Entry.
 * ChangeState only stores a request in _nextState; the loop reads it after a frame, exits the old
 * state and enters the new one. Stop ends the loop from outside and publishes Null.
 */
using System.Reflection;
using R3;
using Tidelark.Foundation;

namespace Tidelark.Game;

/// <summary>Runs the fishing loop over the state controllers below it, switching at most once a frame.</summary>
public sealed class FishingFsm : Component
{
    private readonly Dictionary<FishingState, FishingStateController> _states = [];
    private readonly ReactiveProperty<FishingState> _currentState = new();
    /// <summary>
    /// Null means that no request is waiting.
    /// </summary>
    private FishingState _nextState;
    private CancellationTokenSource? _loop;

    public ReadOnlyReactiveProperty<FishingState> CurrentState => _currentState;

    public void Inject(Container container)
    {
        foreach (var state in _states.Values)
            container.Inject(state);
    }

    public void Play()
    {
        EngineExtension.CancelSafe(ref _loop);
        _loop = new CancellationTokenSource();
        FsmMainAsync(FishingState.Entry, _loop.Token).Forget();
    }

    public void Stop()
    {
        // Exit comes first because the lookup needs the current state, which the next line sets to
        // Null.
        _states.GetValueOrDefault(_currentState.Value)?.Exit();
        _currentState.Value = FishingState.Null;
        EngineExtension.CancelSafe(ref _loop);
        foreach (var state in _states.Values)
            state.CancelToken();
    }

    /// <summary>The last request before the loop's next turn wins. An unknown or the current state is ignored.</summary>
    public void ChangeState(FishingState state)
    {
        if (_states.ContainsKey(state) && state != _currentState.Value)
            _nextState = state;
    }

    /// <summary>The screen that a state shows, whether or not it is showing.</summary>
    public SceneObject ScreenOf(FishingState state) => _states[state].Owner;

    public void AddListenerOnEnter(FishingState state, Action listener) => _states[state].EnterAfter += listener;

    public void AddListenerOnExit(FishingState state, Action listener) => _states[state].ExitAfter += listener;

    public void RemoveListenerOnEnter(FishingState state, Action listener) => _states[state].EnterAfter -= listener;

    public void RemoveListenerOnExit(FishingState state, Action listener) => _states[state].ExitAfter -= listener;

    protected override void OnCreate()
    {
        foreach (var state in Owner.GetAllInChildren<FishingStateController>())
        {
            // Controllers without the tag are left out, and two with the same tag make Add throw.
            if (state.GetType().GetCustomAttribute<FishingStateName>() is { } tag)
                _states.Add(tag.Name, state);
        }
    }

    protected override void OnTeardown() => EngineExtension.CancelSafe(ref _loop);

    private async Task FsmMainAsync(FishingState initialState, CancellationToken token)
    {
        _nextState = initialState;
        while (!token.IsCancellationRequested)
        {
            var state = _states[_nextState];
            _currentState.OnNext(_nextState);
            // Cleared before Enter and Execute, so that a ChangeState call made inside them
            // survives and takes effect on a later frame.
            _nextState = FishingState.Null;
            state.Enter();
            state.Execute();

            do
                await Wait.NextFrame(token);
            while (_nextState == FishingState.Null);
            // CurrentState still names the old state here, so a request made during Exit can
            // replace the one that ended the wait.
            state.Exit();
        }
    }
}
