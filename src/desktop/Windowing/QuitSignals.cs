using System.Runtime.InteropServices;
using SDL;

namespace Tidelark.Desktop;

/// <summary>Turns Ctrl+C, SIGTERM and a closed terminal into the event that closing the window sends.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] _registrations =
    [
        PosixSignalRegistration.Create(PosixSignal.SIGINT, PostQuit),
        PosixSignalRegistration.Create(PosixSignal.SIGTERM, PostQuit),
        PosixSignalRegistration.Create(PosixSignal.SIGHUP, PostQuit),
    ];

    public void Dispose()
    {
        foreach (var registration in _registrations)
            registration.Dispose();
    }

    private static unsafe void PostQuit(PosixSignalContext context)
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        context.Cancel = SDL3.SDL_PushEvent(&quit);
    }
}
