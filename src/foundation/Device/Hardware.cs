/*
 * Looks up the bound service on every read, so a binding made later takes effect at the next call,
 * and falls back to one shared default instance.
 */
namespace Tidelark.Foundation;

/// <summary>The device services that the host has bound in <c>App.Container</c>, or quiet defaults.</summary>
public static class Hardware
{
    private static readonly PlainDeviceProfile DefaultDevice = new();
    private static readonly StillMotor DefaultMotor = new();

    public static IDeviceProfile Device => App.Container.TryResolve<IDeviceProfile>() ?? DefaultDevice;

    public static IVibrationMotor Motor => App.Container.TryResolve<IVibrationMotor>() ?? DefaultMotor;

    /// <summary>
    /// With HasVibrator false, Vibrator calls Buzz, whose default body leads to the empty Play.
    /// </summary>
    private sealed class StillMotor : IVibrationMotor
    {
        public bool HasVibrator => false;

        public bool HasAmplitudeControl => false;

        public void Play(Waveform waveform)
        {
        }

        public void Cancel()
        {
        }
    }
}
