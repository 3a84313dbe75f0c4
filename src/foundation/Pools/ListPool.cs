namespace Tidelark.Foundation;

/// <summary>The shared pool of empty lists of one element type.</summary>
public static class ListPool<T>
{
    static ListPool() => ProcessState.OnReset(() => Pool = new(null, Clear));

    public static ObjectPool<List<T>> Pool { get; private set; } = new(null, Clear);

    public static List<T> Get() => Pool.Get();

    /// <summary>A list for one <c>using</c> block, which hands it back.</summary>
    public static SmartListPool<T> GetSmart() => new(Get());

    public static void Release(List<T> list) => Pool.Release(list);

    public static void Clear(List<T> list) => list.Clear();
}
