using static SDL.SDL3;

namespace Tidelark.Desktop;

/// <summary>The desktop's message bus, which the window library uses where the desktop runs one.</summary>
internal static class SessionBus
{
    private const string AddressVariable = "DBUS_SESSION_BUS_ADDRESS";

    /// <summary>Whether the desktop has a session bus that was running before the game.</summary>
    public static bool Exists => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(AddressVariable))
        || (Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is { Length: > 0 } runtime
            && File.Exists(Path.Combine(runtime, "bus")));

    /// <summary>
    /// Where there is no bus, the bus library would start one for the process, and that daemon would outlive the game. An
    /// address that cannot be reached, set for the native libraries alone, lets them go without.
    /// </summary>
    public static void KeepNativeLibrariesFromStartingOne()
    {
        if (OperatingSystem.IsLinux() && !Exists)
            SDL_setenv_unsafe(AddressVariable, "disabled:", 1);
    }
}
