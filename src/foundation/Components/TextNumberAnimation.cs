using System.Globalization;
using System.Text;

namespace Tidelark.Foundation;

/// <summary>Counts a label up or down, from halfway to the new value, on game time.</summary>
public sealed class TextNumberAnimation : Component
{
    private const float StepSeconds = 0.01f;

    private Routine? _workRoutine;

    /// <summary>Starts counting in place of any earlier count. A hidden label shows the end value at once.</summary>
    public void PlayNumberAnimation(Text targetText, int startValue, int endValue, string format, float duration)
    {
        var parsed = CompositeFormat.Parse(format);
        if (Owner.ActiveInHierarchy)
            this.StartRoutineSafe(ref _workRoutine, Count(targetText, startValue, endValue, parsed, duration));
        else
            Show(targetText, parsed, endValue);
    }

    /// <summary>Counts, also on a hidden label, and completes on the end value. A later count does not stop this one.</summary>
    public Task WaitPlayNumberAnimation(Text targetText, int startValue, int endValue, string format, float duration)
    {
        _workRoutine.StopRoutineSafe(this);
        return Routine.RunAsync(Count(targetText, startValue, endValue, CompositeFormat.Parse(format), duration), DestroyToken);
    }

    private static IEnumerator<Wait> Count(Text label, long startValue, long endValue, CompositeFormat format, float duration)
    {
        var middle = startValue + (endValue - startValue) / 2;
        for (var elapsed = 0f; elapsed < duration; elapsed += Clock.DeltaTime)
        {
            Show(label, format, (long)Math.Floor(middle + (endValue - middle) * (double)(elapsed / duration)));
            yield return Wait.Seconds(StepSeconds);
        }
        Show(label, format, endValue);
    }

    private static void Show(Text label, CompositeFormat format, long value)
    {
        Span<char> buffer = stackalloc char[128];
        if (buffer.TryWrite(CultureInfo.CurrentCulture, format, out var length, value))
            label.Set(buffer[..length]);
        else
            label.Value = string.Format(CultureInfo.CurrentCulture, format, value);
    }
}
