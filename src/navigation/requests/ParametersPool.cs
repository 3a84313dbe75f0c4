/*
 * Lends Parameters maps from one lazily built pool, which a process reset drops so that the next
 * use builds another.
 */
using Tidelark.Foundation;

namespace Tidelark.Navigation;

/// <summary>The shared pool of empty <see cref="Parameters"/>.</summary>
public static class ParametersPool
{
    private static ObjectPool<Parameters>? _pool;

    static ParametersPool() => ProcessState.OnReset(() => _pool = null);

    /// <summary>
    /// The callback empties a map, so that one request's values don't reach the next.
    /// </summary>
    private static ObjectPool<Parameters> Pool => _pool ??= new(null, parameters => parameters.Clear());

    public static Parameters Get() => Pool.Get();

    public static void Release(Parameters? parameters)
    {
        if (parameters is not null)
            Pool.Release(parameters);
    }
}
