namespace Tidelark.Foundation;

/// <summary>Runs named routines on a host component, one at a time; a change stops the running one at once.</summary>
/// <remarks>Kept on purpose: nothing in the game calls it.</remarks>
public sealed class MicroFsm(Component hostComponent)
{
    private readonly Component _hostComponent = hostComponent;
    private readonly Dictionary<string, Func<IEnumerator<Wait>>> _stateDic = [];
    private Routine? _currentStateRoutine;
    private int _changes;

    public string? CurrentStateName { get; private set; }

    /// <summary>Adds a state; the first routine registered under a name stays.</summary>
    public void RegisterState(string stateName, Func<IEnumerator<Wait>> routine) => _stateDic.TryAdd(stateName, routine);

    /// <summary>Starts the state, also when it is the running one.</summary>
    /// <exception cref="KeyNotFoundException">The state is not registered.</exception>
    public void ChangeState(string stateName)
    {
        CurrentStateName = stateName;
        Stop();
        var change = _changes;
        var routine = _hostComponent.StartRoutine(_stateDic[stateName]());

        // A routine's first step runs inside the start, and may itself have moved the machine on.
        if (change == _changes)
            _currentStateRoutine = routine;
        else
            routine.StopRoutineSafe(_hostComponent);
    }

    public void Stop()
    {
        _changes++;
        _currentStateRoutine.StopRoutineSafe(_hostComponent);
    }

    public bool IsCurrentState(string stateName) => !string.IsNullOrEmpty(CurrentStateName) && CurrentStateName == stateName;
}
