using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Tidelark.Foundation;
using static SDL.SDL3;

namespace Tidelark.Desktop.Tests;

public sealed class DeviceTests
{
    private static readonly List<(int Low, int High)> Rumbles = [];

    [Fact]
    public unsafe void A_waveform_plays_step_by_step_on_a_gamepad_that_is_plugged_in_later()
    {
        using var host = new HeadlessHost();
        using var motor = new GamepadRumble();
        var pad = new SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
            naxes = 6,
            nbuttons = 15,
            Rumble = &Rumble,
        };
        SDL_AttachVirtualJoystick(&pad);

        motor.Play(new Waveform([50, 50], [255, 0], [0, 255]));
        for (var i = 0; i < 10; i++)
        {
            host.Step();
            motor.Update();
        }

        Assert.Equal([(65535, 0), (0, 65535), (0, 0)], Rumbles);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool Rumble(nint user, ushort low, ushort high)
    {
        Rumbles.Add((low, high));
        return true;
    }
}
