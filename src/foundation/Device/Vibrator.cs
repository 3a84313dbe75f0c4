namespace Tidelark.Foundation;

/// <summary>Plain on-and-off vibration, with a few presets.</summary>
/// <remarks>Kept on purpose: nothing in the game calls it.</remarks>
public static class Vibrator
{
    internal const long SwitchOnMilliseconds = 1000;

    private static bool _isActive = true;

    static Vibrator() => ProcessState.OnReset(() => _isActive = true);

    public static void Initialize(bool active) => _isActive = active;

    /// <summary>Switches vibration on, which the player feels for a second, or off.</summary>
    public static void SetActive(bool active)
    {
        _isActive = active;
        if (active)
            Vibrate(SwitchOnMilliseconds);
        else
            Cancel();
    }

    public static void Vibrate(long milliseconds) => Play(Waveform.OneShot(milliseconds), $"Vibrate Duration : {milliseconds}");

    /// <summary>Plays alternating off and on times; a repeat leaves out the first off time.</summary>
    public static void Vibrate(long[] pattern, bool repeat) =>
        Play(Waveform.OffOn(pattern, repeat ? 1 : Waveform.NoRepeat), $"Vibrate Duration Repeat : {repeat}");

    public static void Cancel() => Hardware.Motor.Cancel();

    public static bool HasVibrator() => Hardware.Motor.HasVibrator;

    public static void Drag() => Preset(30, [450, 30]);

    public static void Bite() => Preset(100, [500, 100]);

    public static void Striking() => Preset(30, [100, 30]);

    public static void Struggle() => Preset(500);

    public static void Touch() => Preset(100);

    public static void Success() => Preset(1000);

    public static void Fail() => Preset(500);

    private static void Preset(long oneShot, long[]? pattern = null)
    {
        Cancel();
        Vibrate(oneShot);
        if (pattern is not null)
            Vibrate(pattern, repeat: false);
    }

    private static void Play(Waveform waveform, string logLine)
    {
        if (!_isActive)
            return;

        GameLog.Info(logLine);
        if (HasVibrator())
            Hardware.Motor.Play(waveform);
        else
            Hardware.Motor.Buzz();
    }
}
