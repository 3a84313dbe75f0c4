/*
 * Keeps game time and real time side by side. GameHost.Step calls Advance before the loop runs, so
 * all work in a frame reads the same times.
 */
namespace Tidelark.Engine;

/// <summary>Frame time and the device's calendar.</summary>
public static class Clock
{
    /// <summary>The longest step that game time takes, however long the frame was.</summary>
    public const float MaxDeltaTime = 0.1f;

    static Clock() => ProcessState.OnReset(() =>
        (TimeScale, DeltaTime, UnscaledDeltaTime, Time, UnscaledTime, FrameCount) = (1, 0, 0, 0, 0, 0));

    public static float TimeScale { get; set; } = 1f;
    public static float DeltaTime { get; private set; }
    public static float UnscaledDeltaTime { get; private set; }
    public static double Time { get; private set; }
    public static double UnscaledTime { get; private set; }
    public static long FrameCount { get; private set; }

    public static DateTime UtcNow => App.Machine.Calendar.GetUtcNow().UtcDateTime;
    public static DateTime Now => ToLocal(UtcNow);

    /// <summary>
    /// The conversion yields an unspecified kind for a zone other than the system's own, so the
    /// kind is set here.
    /// </summary>
    public static DateTime ToLocal(DateTime utc) =>
        DateTime.SpecifyKind(TimeZoneInfo.ConvertTimeFromUtc(utc, App.Machine.Calendar.LocalTimeZone), DateTimeKind.Local);

    internal static void Advance(float seconds)
    {
        UnscaledDeltaTime = seconds;
        // The cap comes before the scale: a 0.5 s frame at TimeScale 2 adds 0.2 s to Time and 0.5
        // s to UnscaledTime.
        DeltaTime = Math.Min(seconds, MaxDeltaTime) * TimeScale;
        Time += DeltaTime;
        UnscaledTime += seconds;
        FrameCount++;
    }
}
