namespace Tidelark.Foundation;

/// <summary>What the component state machines share: named states, the running one and one pending change.</summary>
/// <typeparam name="TBody">What a state runs.</typeparam>
public abstract class StateMachineComponent<TBody> : Component where TBody : Delegate
{
    private readonly Dictionary<string, TBody> _cachedStateSet = [];
    private string _currentStateName = "";
    private string _nextStateName = "";
    private string _fsmName = "AsyncFsm";

    private protected StateMachineComponent()
    {
    }

    /// <summary>True while the running state may go on; its body returns when this turns false.</summary>
    public bool IsExecuteState { get; protected set; }

    /// <summary>The machine's display name.</summary>
    public string FsmName => _fsmName;

    private protected bool HasPendingState => _nextStateName.Length > 0;

    public string GetCurrentState() => _currentStateName;

    public void SetFsmName(string name) => _fsmName = name;

    /// <summary>Asks for a state, replacing any earlier request. It starts once the running body has returned.</summary>
    /// <exception cref="ArgumentException">The state is not registered.</exception>
    public void ChangeState(string newState)
    {
        if (!_cachedStateSet.ContainsKey(newState))
            throw new ArgumentException(newState + "가 존재하지 않습니다.");
        Request(newState);
    }

    private protected virtual void Request(string newState)
    {
        IsExecuteState = false;
        _nextStateName = newState;
    }

    private protected void AddState(string name, TBody body) => _cachedStateSet.TryAdd(name, body);

    private protected void ForgetCurrentState() => _currentStateName = "";

    /// <summary>Makes the pending state the current one and returns its body; fails when none is pending.</summary>
    private protected TBody EnterPendingState()
    {
        IsExecuteState = true;
        (_currentStateName, _nextStateName) = (_nextStateName, "");
        return _cachedStateSet[_currentStateName];
    }

    private protected async Task WaitForChangeAsync()
    {
        do
            await Wait.NextFrame();
        while (IsExecuteState);
    }
}
