/*
 * Registers a handler for each of three signals, and any of them cancels the one token that the
 * rest of the program can watch. Disposing removes the handlers.
 */
using System.Runtime.InteropServices;

namespace Tidelark.Desktop;

/// <summary>Turns Ctrl+C, SIGTERM and a closed terminal into a request to quit in good order.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly CancellationTokenSource _received = new();
    private readonly PosixSignalRegistration[] _registrations;

    public QuitSignals() =>
        _registrations = [Register(PosixSignal.SIGINT), Register(PosixSignal.SIGTERM), Register(PosixSignal.SIGHUP)];

    public CancellationToken Token => _received.Token;

    public void Dispose()
    {
        foreach (var registration in _registrations)
            registration.Dispose();
    }

    private PosixSignalRegistration Register(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        // Without this the runtime would go on to end the process by the signal's default action.
        context.Cancel = true;
        _received.Cancel();
    });
}
