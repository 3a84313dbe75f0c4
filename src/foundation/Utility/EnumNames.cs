namespace Tidelark.Foundation;

/// <summary>
/// The names of an enum's values, made once. Asking a value for its name boxes it, and sounds and effects are named by
/// their enum in the middle of play.
/// </summary>
/// <remarks>
/// Kept in two arrays and searched in order rather than in a dictionary: each enum's instance of this class is compiled when
/// the enum is first named, often in the middle of a fight, and the arrays need a small part of the code that a dictionary
/// and its setup would have compiled then. The enums named here have a few dozen values at most.
/// </remarks>
public static class EnumNames<T>
    where T : struct, Enum
{
    private static readonly T[] Values = Enum.GetValues<T>();
    private static readonly string[] Names = Name(Values);

    /// <summary>The value's name; a value that the enum does not declare is named as it would be asked directly.</summary>
    public static string Of(T value)
    {
        var comparer = EqualityComparer<T>.Default;
        for (var i = 0; i < Values.Length; i++)
        {
            if (comparer.Equals(Values[i], value))
                return Names[i];
        }

        return value.ToString();
    }

    // A value that two names share is named as asking it would name it, the same for both.
    private static string[] Name(T[] values)
    {
        var names = new string[values.Length];
        for (var i = 0; i < values.Length; i++)
            names[i] = values[i].ToString();
        return names;
    }
}
