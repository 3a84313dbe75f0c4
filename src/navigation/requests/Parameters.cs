namespace Tidelark.Navigation;

/// <summary>The values handed to a view or a scene. The map returns to its pool afterwards, so copy what you need.</summary>
public sealed class Parameters : Dictionary<string, object?>
{
    /// <summary>The value, or the type's default when it is missing or null.</summary>
    /// <exception cref="InvalidCastException">The value has another type.</exception>
    public T? GetValue<T>(string key, bool logWarning = false) => TryGetValue(key, out var value) ? Cast<T>(value) : default;

    /// <summary>The value, or <paramref name="defaultValue"/> when the key is missing.</summary>
    /// <exception cref="InvalidCastException">The value has another type.</exception>
    public T GetValueOrDefault<T>(string key, T defaultValue, bool logWarning = false) =>
        TryGetValue(key, out var value) ? Cast<T>(value)! : defaultValue;

    private static T? Cast<T>(object? value) => value is null ? default : (T)value;
}
