/*
 * Opens a playback stream whose callback, Supply, pulls samples from the mixer whenever SDL wants
 * more. The callback is static and native, so it reaches the mixer through a GCHandle passed as a
 * plain number. Without a device the stream stays null and pausing does nothing.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tidelark.Desktop;

/// <summary>Feeds the mixer to the default sound device, on the device's own thread.</summary>
internal sealed unsafe class SoundOutput : IDisposable
{
    /// <summary>
    /// Counted in floats over all channels, so a chunk lasts 512 samples of each.
    /// </summary>
    private const int SamplesPerChunk = 512 * Mixer.Channels;

    private readonly SDL_AudioStream* _stream;
    /// <summary>
    /// Not readonly, since Free has to clear this handle and not a copy of the struct.
    /// </summary>
    private GCHandle _mixer;

    /// <summary>Stays silent on a machine without a sound device.</summary>
    public SoundOutput(Mixer mixer)
    {
        _mixer = GCHandle.Alloc(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Supply, GCHandle.ToIntPtr(_mixer));
        if (_stream is null)
            GameLog.Info($"There is no sound device, so the game is silent ({SDL_GetError()}).");
        // SDL opens the stream's device paused, so nothing would sound without this.
        SetPaused(false);
    }

    public void SetPaused(bool paused)
    {
        if (_stream is null)
            return;

        if (paused)
            SDL_PauseAudioStreamDevice(_stream);
        else
            SDL_ResumeAudioStreamDevice(_stream);
    }

    public void Dispose()
    {
        // The stream goes first: Supply reads the handle, which must stay valid until no callback
        // can run.
        SDL_DestroyAudioStream(_stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        _mixer.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Supply(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int chunkBytes = SamplesPerChunk * sizeof(float);
        var chunk = stackalloc float[SamplesPerChunk];
        // Rounds up to whole chunks: a request one byte over a chunk gets two, and the stream
        // queues the surplus.
        for (; bytesWanted > 0; bytesWanted -= chunkBytes)
        {
            ((Mixer)GCHandle.FromIntPtr(mixer).Target!).Mix(new Span<float>(chunk, SamplesPerChunk));
            SDL_PutAudioStreamData(stream, (nint)chunk, chunkBytes);
        }
    }
}
