namespace Tidelark.Engine;

/// <summary>A list that may gain and lose items while it is being walked, without allocating.</summary>
internal sealed class LiveList<T>
    where T : class
{
    private readonly List<T?> _items = [];
    private bool _hasGaps;

    /// <summary>The number of slots. Read it once before a walk, so that newcomers wait for the next.</summary>
    public int Count => _items.Count;

    /// <summary>The item in a slot, or null where one was removed.</summary>
    public T? this[int index] => _items[index];

    public void Add(T item) => _items.Add(item);

    public void Remove(T item)
    {
        if (_items.LastIndexOf(item) is >= 0 and var index)
            RemoveAt(index);
    }

    public void RemoveAt(int index)
    {
        _items[index] = null;
        _hasGaps = true;
    }

    /// <summary>Closes the gaps. Not to be called during a walk.</summary>
    public void Compact()
    {
        if (_hasGaps)
            _items.RemoveAll(static item => item is null);
        _hasGaps = false;
    }
}
