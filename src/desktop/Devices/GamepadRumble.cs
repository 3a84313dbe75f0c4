/*
 * Plays one waveform at a time by sampling it at each Update and sending the strengths to the
 * gamepad. The gamepad is opened on demand by Connect and stays open until Release, so the pointer
 * is null in between. A waveform is only kept while a gamepad is open, which lets Update use the
 * pointer unchecked.
 */
using SDL;
using Tidelark.Foundation;
using static SDL.SDL3;

namespace Tidelark.Desktop;

/// <summary>Plays vibrations on the first connected gamepad that can rumble.</summary>
internal sealed unsafe class GamepadRumble : IVibrationMotor, IDisposable
{
    // Each frame renews the rumble, so it dies away by itself if frames stop.
    private const uint HoldMs = 100;

    private SDL_Gamepad* _gamepad;
    private Waveform? _playing;
    private double _startTime;

    public GamepadRumble() => SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);

    /// <summary>
    /// Reading this can open a gamepad, and ends the current vibration if its gamepad was
    /// unplugged.
    /// </summary>
    public bool HasVibrator => Connect();

    public bool HasAmplitudeControl => HasVibrator;

    public void Play(Waveform waveform)
    {
        (_playing, _startTime) = (Connect() ? waveform : null, Clock.UnscaledTime);
        // Sends the first strengths now instead of a frame later.
        Update();
    }

    public void Cancel()
    {
        _playing = null;
        if (_gamepad is not null)
            SDL_RumbleGamepad(_gamepad, 0, 0, 0);
    }

    public void Update()
    {
        if (_playing is null)
            return;

        // Waveforms are sampled in milliseconds: started at 2.0 s and updated at 2.25 s, this one
        // is read at 250. No sample means that it has ended.
        if (_playing.Sample((Clock.UnscaledTime - _startTime) * 1000) is var (low, high))
            SDL_RumbleGamepad(_gamepad, Strength(low), Strength(high), HoldMs);
        else
            Cancel();

        // Clamping keeps the cast within range; a share of 0.5 gives 32767.
        static ushort Strength(float share) => (ushort)(MathEx.Clamp01(share) * ushort.MaxValue);
    }

    /// <summary>Closes the gamepad until the next vibration: polling an open one keeps the process from idling.</summary>
    public void Release()
    {
        Cancel();
        if (_gamepad is not null)
            SDL_CloseGamepad(_gamepad);
        _gamepad = null;
    }

    public void Dispose()
    {
        Release();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
    }

    private bool Connect()
    {
        if (_gamepad is not null && SDL_GamepadConnected(_gamepad))
            return true;

        Release();
        if (!SDL_HasGamepad())
            return false;

        using var ids = SDL_GetGamepads();
        for (var i = 0; i < ids?.Count; i++)
        {
            _gamepad = SDL_OpenGamepad(ids[i]);
            if (SDL_GetBooleanProperty(SDL_GetGamepadProperties(_gamepad), SDL_PROP_GAMEPAD_CAP_RUMBLE_BOOLEAN, false))
                return true;
            // Closes a gamepad that cannot rumble before trying the next.
            Release();
        }

        return false;
    }
}
