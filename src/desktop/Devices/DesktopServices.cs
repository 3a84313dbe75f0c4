/*
 * Creates the sound output, the rumble motor and the notifications, and binds the last two in the
 * container beside a device profile and, where one is found, a video decoder. DesktopHost then
 * calls Update after each game step, which keeps a rumble alive, and SetPaused around its time in
 * the background.
 */
using SDL;
using Tidelark.Foundation;
using Tidelark.Services;

namespace Tidelark.Desktop;

/// <summary>What the desktop offers beyond its window, bound in the application's container.</summary>
internal sealed class DesktopServices : IDisposable
{
    private const int GlslVersion = 33;

    private readonly SoundOutput _sound = new(SoundBoard.Mixer);
    private readonly GamepadRumble _rumble = new();
    private readonly DesktopNotifications _notifications =
        new(DBusNotificationDisplay.ForSession(ContentFiles.PathOf(GameWindow.IconFile)));

    public DesktopServices(Container container)
    {
        container.Bind<IVibrationMotor>(_rumble);
        container.Bind<INotificationService>(_notifications);
        container.BindSingle<IDeviceProfile>(() => new PlainDeviceProfile { Facts = ReadFacts() });
        if (FfmpegVideoDecoder.Find() is { } decoder)
            container.Bind<IVideoDecoder>(decoder);
    }

    public void Update() => _rumble.Update();

    public void SetPaused(bool paused)
    {
        _sound.SetPaused(paused);
        // Resuming needs no counterpart, as the next vibration opens a gamepad again.
        if (paused)
            _rumble.Release();
    }

    public void Dispose()
    {
        _notifications.Dispose();
        _rumble.Dispose();
        _sound.Dispose();
    }

    private static DeviceFacts ReadFacts() =>
        new() { SystemMemorySize = SDL3.SDL_GetSystemRAM(), ShaderLevel = GlslVersion };
}
