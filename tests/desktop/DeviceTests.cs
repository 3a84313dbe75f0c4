/*
 * Checks rumble and sound at the point where they leave through SDL. One test attaches a virtual
 * gamepad whose callback records each rumble in a static list. The other sends the mixer's output
 * to a file through SDL's disk driver and measures its peak.
 */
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
    public unsafe void AWaveformPlaysStepByStepOnAGamepadThatIsPluggedInLater()
    {
        using var host = new HeadlessHost();
        // The motor exists before the gamepad is attached, so it has to pick up a device that
        // arrives later.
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

        // The list must match exactly: ten updates yield one call for each of the two steps and
        // one that stops the motors. A strength of 255 arrives as 65535, the top of the 16-bit
        // range.
        Assert.Equal([(65535, 0), (0, 65535), (0, 0)], Rumbles);
    }

    [SkippableFact]
    public void TheMixerReachesTheSoundDevice()
    {
        Programs.Require("ffmpeg");
        using var folder = new TempFolder();
        Directory.CreateDirectory(folder["Sounds"]);
        // Looping keeps the one-second tone sounding for as long as the test waits.
        File.WriteAllText(folder["Sounds/groups.json"], """{ "Hum": { "Loops": true } }""");
        Programs.Run(Programs.Command("ffmpeg", "-nostdin", "-f", "lavfi", "-i", "sine=d=1", folder["Sounds/Hum.wav"]));
        // Both hints must be set before the sound device is opened. Override priority also beats a
        // driver chosen in the environment.
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "disk", SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL_SetHint(SDL_HINT_AUDIO_DISK_OUTPUT_FILE, folder["heard"]);
        using var host = new HeadlessHost(contentPath: folder.Path);
        SoundBoard.Play("Hum");

        using (new SoundOutput(SoundBoard.Mixer))
            Eventually.True(() => new FileInfo(folder["heard"]).Length > 50_000);

        // The tone is an eighth of full scale, and the device writes floating-point samples.
        var samples = MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(folder["heard"]).AsSpan()).ToArray();
        // The tolerance admits 0.115 to 0.135, so a halved or doubled volume fails.
        Assert.Equal(0.125, samples.Max(), 0.01);
    }

    /// <summary>
    /// SDL calls this through a plain function pointer, which cannot carry an object; hence the
    /// static method and the static list.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool Rumble(nint user, ushort low, ushort high)
    {
        Rumbles.Add((low, high));
        return true;
    }
}
