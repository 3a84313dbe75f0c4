namespace Tidelark.Foundation;

/// <summary>Turns the events of animation clips into callbacks and waits, by key.</summary>
public sealed class AnimationEventObserver : Component, IAnimationEventReceiver
{
    private readonly Dictionary<string, Action?> _eventHandlerDic = [];

    // Waits are kept apart from the handlers, so that a key can have its handler and any number of waits at once.
    private readonly List<PendingWait> _waits = [];

    /// <summary>Gives the key its handler, unless it has one already.</summary>
    public void Register(string key, Action? handler) => _eventHandlerDic.TryAdd(key, handler);

    public void Unregister(string key) => _eventHandlerDic.Remove(key);

    /// <summary>Called by animation clips.</summary>
    public void OnAnimationEvent(string key)
    {
        foreach (var wait in _waits)
            wait.HasFired |= wait.Key == key;
        _eventHandlerDic.GetValueOrDefault(key)?.Invoke();
    }

    /// <summary>Completes after the late update of the frame in which the event next fires.</summary>
    public async Task WaitForEventAsync(string key, CancellationToken token = default)
    {
        using var wait = new PendingWait(key, _waits);
        do
            await Wait.LateUpdate(token);
        while (!wait.HasFired);
    }

    /// <summary>Starts a routine that ends once the event has fired.</summary>
    public Routine WaitForEvent(string key) => StartRoutine(WaitRoutine(key));

    private IEnumerator<Wait> WaitRoutine(string key)
    {
        using var wait = new PendingWait(key, _waits);
        while (!wait.HasFired)
            yield return Wait.NextFrame();
    }

    private sealed class PendingWait : IDisposable
    {
        private readonly List<PendingWait> _waits;

        public PendingWait(string key, List<PendingWait> waits)
        {
            Key = key;
            _waits = waits;
            waits.Add(this);
        }

        public string Key { get; }

        public bool HasFired { get; set; }

        public void Dispose() => _waits.Remove(this);
    }
}
