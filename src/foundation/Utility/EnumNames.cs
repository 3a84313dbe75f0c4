namespace Tidelark.Foundation;

/// <summary>
/// The names of an enum's values, made once. Asking a value for its name boxes it, and sounds and effects are named by
/// their enum in the middle of play.
/// </summary>
public static class EnumNames<T>
    where T : struct, Enum
{
    private static readonly Dictionary<T, string> Names =
        Enum.GetValues<T>().Distinct().ToDictionary(value => value, value => value.ToString());

    /// <summary>The value's name; a value that the enum does not declare is named as it would be asked directly.</summary>
    public static string Of(T value) => Names.TryGetValue(value, out var name) ? name : value.ToString();
}
