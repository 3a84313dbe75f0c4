namespace Tidelark.Foundation;

/// <summary>A state machine whose states are its own methods that return a frame-stepped routine.</summary>
/// <remarks>
/// Kept on purpose: nothing in the game calls it. When a state ends with no change pending, the machine waits quietly for one.
/// </remarks>
public abstract class RoutineFsm : StateMachineComponent<Func<IEnumerator<Wait>>>
{
    private Routine? _mainRoutine;
    private bool _isRunning;

    public bool IsLog { get; set; } = true;

    /// <summary>Starts afresh in the given state, abandoning a running one.</summary>
    public void StartFsm(string initState)
    {
        ChangeState(initState);
        this.StartRoutineSafe(ref _mainRoutine, Run());
    }

    public void ChangeState(Func<IEnumerator<Wait>> state) => Request(state.Method.Name);

    protected override void OnCreate()
    {
        SetFsmName(GetType().Name);
        ProcessCachedStates();
    }

    protected override void OnDisable() => _isRunning = false;

    protected virtual void ProcessCachedStates()
    {
        foreach (var method in StateMethods.Of<IEnumerator<Wait>>(this))
            AddState(method.Name, method.CreateDelegate<Func<IEnumerator<Wait>>>(this));
    }

    private IEnumerator<Wait> Run()
    {
        _isRunning = true;
        while (_isRunning)
        {
            if (!HasPendingState)
            {
                yield return Wait.NextFrame();
                continue;
            }

            using var state = EnterPendingState()();
            while (state.MoveNext())
                yield return state.Current;
        }
    }
}
