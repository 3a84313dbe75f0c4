namespace Tidelark.Foundation;

/// <summary>Vibration with amplitudes, falling back to plain on and off where the motor's driver is too old.</summary>
/// <remarks>Kept on purpose: nothing in the game calls it.</remarks>
public static class Vibrator2
{
    private const int AmplitudeQueryLevel = 26;
    private const int EffectLevel = 27;

    private static bool _isActive = true;

    static Vibrator2() => ProcessState.OnReset(() => _isActive = true);

    public static int ApiLevel => Hardware.Motor.ApiLevel;

    public static int DefaultAmplitude => Math.Clamp(Hardware.Motor.DefaultAmplitude, 1, Waveform.MaxAmplitude);

    public static void Initialize(bool active) => _isActive = active;

    /// <summary>Switches vibration on, which the player feels for a second, or off.</summary>
    public static void SetActive(bool active)
    {
        Initialize(active);
        if (active)
            Vibrate(Vibrator.SwitchOnMilliseconds);
        else
            Cancel();
    }

    public static void Vibrate(long milliseconds)
    {
        if (_isActive)
            CreateOneShot(milliseconds, DefaultAmplitude);
    }

    public static void CreateOneShot(long milliseconds, int amplitude) =>
        Hardware.Motor.Play(Waveform.OneShot(milliseconds, ApiLevel < EffectLevel ? Waveform.MaxAmplitude : amplitude));

    /// <summary>Plays alternating off and on times, repeating from the given index, or once for -1.</summary>
    public static void CreateWaveform(long[] timings, int repeat)
    {
        if (_isActive)
            Hardware.Motor.Play(Waveform.OffOn(timings, repeat));
    }

    /// <summary>Plays one amplitude to a timing, whether or not vibration is switched on.</summary>
    public static void CreateWaveform(long[] timings, int[] amplitudes, int repeat) =>
        Hardware.Motor.Play(ApiLevel < EffectLevel ? Waveform.OffOn(timings, repeat) : Waveform.Of(timings, amplitudes, repeat));

    public static void Cancel() => Hardware.Motor.Cancel();

    public static bool HasVibrator() => Hardware.Motor.HasVibrator;

    public static bool HasAmplitudeControl() => ApiLevel >= AmplitudeQueryLevel && Hardware.Motor.HasAmplitudeControl;

    /// <summary>Always true: every motor is driven through the Android-style interface.</summary>
    public static bool IsAndroid() => true;

    public static void FallbackVibrate() => Hardware.Motor.Buzz();
}
