using System.Diagnostics.CodeAnalysis;

namespace Tidelark.Foundation;

public static partial class EngineExtension
{
    // Apart from the engine's generator, so that shuffling never disturbs the game's own rolls.
    private static Random? rng;

    static EngineExtension() => ProcessState.OnReset(() => rng = null);

    private static Random ShuffleRng => rng ??= new Random(unchecked((int)Clock.UtcNow.Ticks));

    public static bool IsEmpty<T>(this IReadOnlyCollection<T> collection) => collection.Count == 0;

    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this IEnumerable<T>? source) => source is null || !source.Any();

    public static void ForEach<T>(this IEnumerable<T> source, Action<T> action)
    {
        foreach (var element in source)
            action(element);
    }

    /// <summary>Walks a copy, so the action may change the source.</summary>
    public static void ForEach<T>(this IEnumerable<T> source, Action<T, int> action)
    {
        foreach (var (element, index) in source.ToList().WithIndex())
            action(element, index);
    }

    /// <summary>Walks two sequences in step; the second must be at least as long as the first.</summary>
    public static void ZipForEach<TA, TB>(this IEnumerable<TA> first, IEnumerable<TB> second, Action<TA, TB> action)
    {
        using var others = second.GetEnumerator();
        foreach (var element in first)
        {
            others.MoveNext();
            action(element, others.Current);
        }
    }

    /// <summary>Walks two sequences in step, passing the default where the second has run out.</summary>
    public static void ZipForEach<TA, TB>(this IEnumerable<TA> first, IEnumerable<TB> second, Action<TA, TB, int> action)
    {
        var others = second.ToList();
        foreach (var (element, index) in first.WithIndex())
            action(element, others.ElementAtOrDefault(index)!, index);
    }

    public static IEnumerable<(T Item, int Index)> WithIndex<T>(this IEnumerable<T> source) =>
        source.Select((item, index) => (item, index));

    /// <summary>Consecutive chunks of <paramref name="count"/> elements; the last may be shorter.</summary>
    public static IEnumerable<List<T>> Buffer<T>(this IEnumerable<T> source, int count)
    {
        ArgumentNullException.ThrowIfNull(source);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(count);
        return source.Chunk(count).Select(chunk => chunk.ToList());
    }

    /// <summary>A new list in random order. LINQ has a method of the same name, so call this one through the class.</summary>
    public static List<T> Shuffle<T>(this IEnumerable<T> source) => [.. source.ToArray().Shuffle()];

    /// <summary>Shuffles the array in place and returns it.</summary>
    public static T[] Shuffle<T>(this T[] array)
    {
        ShuffleRng.Shuffle(array);
        return array;
    }

    public static T Choice<T>(this IEnumerable<T> source)
    {
        var elements = source.ToArray();
        return elements[ShuffleRng.Next(elements.Length)];
    }

    public static T? Find<T>(this IEnumerable<T> source, Func<T, bool> predicate) => source.FirstOrDefault(predicate);

    public static List<T> FindAll<T>(this IEnumerable<T> source, Func<T, bool> predicate) => [.. source.Where(predicate)];

    /// <summary>Removes the topmost occurrence of the item; the rest keep their order.</summary>
    public static void Remove<T>(this Stack<T> stack, T? item)
    {
        if (item is not null)
            Edit(stack, elements => elements.Remove(item));
    }

    /// <summary>Removes every match; the rest keep their order.</summary>
    public static void RemoveAll<T>(this Stack<T> stack, Predicate<T> predicate) =>
        Edit(stack, elements => elements.RemoveAll(predicate));

    public static TValue GetOrAdd<TKey, TValue>(this IDictionary<TKey, TValue> map, TKey key) where TValue : new()
    {
        if (!map.TryGetValue(key, out var value))
            map.Add(key, value = new TValue());
        return value;
    }

    public static void SetOrAdd<TKey, TValue>(this IDictionary<TKey, TValue> map, TKey key, TValue value) => map[key] = value;

    public static void AddOneValue<T>(this ICollection<T> list, T value, int count)
    {
        for (var i = 0; i < count; i++)
            list.Add(value);
    }

    private static void Edit<T>(Stack<T> stack, Action<List<T>> edit)
    {
        var topFirst = stack.ToList();
        edit(topFirst);
        stack.Clear();
        for (var i = topFirst.Count - 1; i >= 0; i--)
            stack.Push(topFirst[i]);
    }
}
