using System.Globalization;
using System.Runtime.InteropServices;

namespace Tidelark.Desktop.Tests;

/// <summary>A window on a <see cref="VirtualDisplay"/>. Positions are pixels from its top left corner.</summary>
internal sealed class XWindow(VirtualDisplay display, ulong id)
{
    public (int Width, int Height) Size
    {
        get
        {
            var lines = display.Xdotool($"getwindowgeometry --shell {id}").Split('\n');
            return (Read("WIDTH="), Read("HEIGHT="));

            int Read(string key) =>
                int.Parse(lines.Single(line => line.StartsWith(key))[key.Length..], CultureInfo.InvariantCulture);
        }
    }

    public void MoveMouse(int x, int y) => display.Xdotool($"mousemove --window {id} -- {x} {y}");

    public void Press() => display.Xdotool($"mousedown 1");

    public void Release() => display.Xdotool($"mouseup 1");

    /// <summary>Presses and releases with no time between.</summary>
    public void Click(int x, int y, int button = 1) =>
        display.Xdotool($"mousemove --window {id} {x} {y} click --delay 0 {button}");

    public void PressKey(string key) => display.Xdotool($"key {key}");

    public void Resize(int width, int height) => display.Xdotool($"windowsize --sync {id} {width} {height}");

    public void Focus() => display.Xdotool($"windowfocus --sync {id}");

    public void Unfocus() => WithConnection(connection => XSetInputFocus(connection, 0, 0, 0));

    /// <summary>Sends what a window manager sends for the close button.</summary>
    public void Close() => WithConnection(connection =>
    {
        const int clientMessage = 33;

        // An XClientMessageEvent, field by field, padded to the size of an XEvent.
        var message = new long[24];
        message[0] = clientMessage;
        message[4] = (long)id;
        message[5] = XInternAtom(connection, "WM_PROTOCOLS", false);
        message[6] = 32;
        message[7] = XInternAtom(connection, "WM_DELETE_WINDOW", false);
        XSendEvent(connection, id, false, 0, message);
    });

    private void WithConnection(Action<nint> use)
    {
        var connection = XOpenDisplay(display.Name);
        use(connection);
        XCloseDisplay(connection);
    }

    [DllImport("libX11.so.6")]
    private static extern nint XOpenDisplay(string name);

    [DllImport("libX11.so.6")]
    private static extern void XCloseDisplay(nint connection);

    [DllImport("libX11.so.6")]
    private static extern long XInternAtom(nint connection, string name, bool onlyIfExists);

    [DllImport("libX11.so.6")]
    private static extern void XSendEvent(nint connection, ulong window, bool propagate, long mask, long[] message);

    [DllImport("libX11.so.6")]
    private static extern void XSetInputFocus(nint connection, ulong window, int revertTo, ulong time);
}
