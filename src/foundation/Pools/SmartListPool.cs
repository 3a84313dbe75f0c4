namespace Tidelark.Foundation;

/// <summary>A pooled list that returns to <see cref="ListPool{T}"/> when disposed.</summary>
public readonly struct SmartListPool<T> : IDisposable
{
    private readonly List<T> _list;

    internal SmartListPool(List<T> list) => _list = list;

    public int Count => _list.Count;

    public static implicit operator List<T>(SmartListPool<T> scope) => scope._list;

    /// <summary>A copy, which outlives the scope.</summary>
    public static implicit operator T[](SmartListPool<T> scope) => [.. scope._list];

    public void Add(T item) => _list.Add(item);

    public void AddRange(IEnumerable<T> items) => _list.AddRange(items);

    public List<T> GetList() => _list;

    public void Dispose() => ListPool<T>.Release(_list);
}
