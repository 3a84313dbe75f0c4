using System.Runtime.InteropServices;

namespace Tidelark.Engine;

/// <summary>This frame's touches, keys and wheel.</summary>
public static class Input
{
    static Input() => ProcessState.OnReset(() => Queue = new InputQueue());

    public static ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(Queue.Touches);

    /// <summary>Notches of the wheel, positive away from the user.</summary>
    public static float WheelDelta => Queue.WheelDelta;

    /// <summary>Where the mouse is, pressed or not; null when there is none over the window.</summary>
    public static Vector2? MousePosition => Queue.MousePosition;

    internal static InputQueue Queue { get; private set; } = new();

    public static bool GetKeyDown(Key key) => (Queue.KeysDown & (1 << (int)key)) != 0;

    /// <summary>Hides this frame's keys from whoever asks later, for something that covers the game.</summary>
    public static void ConsumeKeys() => Queue.KeysDown = 0;
}
