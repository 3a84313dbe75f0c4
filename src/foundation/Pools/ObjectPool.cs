namespace Tidelark.Foundation;

/// <summary>Keeps released objects for reuse, handing out the last one released first.</summary>
public sealed class ObjectPool<T>(Action<T>? onGet, Action<T>? onRelease) where T : class, new()
{
    private readonly Action<T>? _onGet = onGet;
    private readonly Action<T>? _onRelease = onRelease;
    private readonly Stack<T> _stack = new();

    /// <summary>How many objects the pool has ever made.</summary>
    public int CountAll { get; private set; }

    public int CountInActive => _stack.Count;

    public int CountActive => CountAll - CountInActive;

    public T Get()
    {
        if (!_stack.TryPop(out var element))
        {
            element = new T();
            CountAll++;
        }
        _onGet?.Invoke(element);
        return element;
    }

    /// <summary>Takes the object back. Releasing it twice in a row is logged and otherwise ignored.</summary>
    public void Release(T element)
    {
        if (_stack.TryPeek(out var top) && ReferenceEquals(top, element))
        {
            GameLog.Error("Internal error. Trying to destroy object that is already released to pool.");
            return;
        }
        _onRelease?.Invoke(element);
        _stack.Push(element);
    }
}
