using System.Diagnostics.CodeAnalysis;

namespace Tidelark.Foundation;

/// <summary>Small stateless functions: rolls, comparisons, the pause of game time and a few text checks.</summary>
public static partial class Util
{
    // Not zero, so that code which divides by the frame time keeps working during a pause.
    private const float PausedTimeScale = 0.00001f;

    public static void PauseTime() => Clock.TimeScale = PausedTimeScale;

    public static void ResumeTime() => Clock.TimeScale = 1;

    public static float Sum(float[] values)
    {
        // Summed in single precision, so that the total equals the last running total of a weighted roll.
        var sum = 0f;
        foreach (var value in values)
            sum += value;
        return sum;
    }

    public static int Sum(int[] values) => values.Sum();

    /// <summary>Rounds down, so -0.5 gives -1.</summary>
    public static int FloatToInt(float value) => (int)MathF.Floor(value);

    /// <summary>Whether <paramref name="target"/> compares equal to one of the candidates.</summary>
    public static bool Any<T>(T target, params ReadOnlySpan<T> candidates) where T : IComparable
    {
        foreach (var candidate in candidates)
        {
            if (Comparer<T>.Default.Compare(target, candidate) == 0)
                return true;
        }
        return false;
    }

    /// <summary>Whether <paramref name="target"/> compares equal to every candidate.</summary>
    public static bool All<T>(T target, params ReadOnlySpan<T> candidates) where T : IComparable
    {
        foreach (var candidate in candidates)
        {
            if (Comparer<T>.Default.Compare(target, candidate) != 0)
                return false;
        }
        return true;
    }

    public static T CheckNotNull<T>([NotNull] T? value) => value ?? throw new ArgumentNullException();
}
