namespace Tidelark.Foundation;

/// <summary>Whatever can vibrate: a phone's motor or a gamepad's two. Bind one in <c>App.Container</c>.</summary>
public interface IVibrationMotor
{
    bool HasVibrator { get; }

    bool HasAmplitudeControl { get; }

    /// <summary>What the motor's driver can do, counted in Android API levels; from 27 on it plays amplitudes.</summary>
    int ApiLevel => 27;

    int DefaultAmplitude => Waveform.MaxAmplitude;

    /// <summary>Starts the waveform in place of any that is playing.</summary>
    void Play(Waveform waveform);

    void Cancel();

    /// <summary>The system's own short vibration, for devices that play no waveforms.</summary>
    void Buzz() => Play(Waveform.OneShot(250));
}
