using System.Globalization;
using System.Runtime.InteropServices;

namespace Tidelark.Desktop.Tests;

/// <summary>A window on a <see cref="VirtualDisplay"/>. Positions are pixels from its top left corner.</summary>
internal sealed unsafe class XWindow(VirtualDisplay display, ulong id)
{
    private (int X, int Y)? _origin;

    public (int Width, int Height) Size
    {
        get
        {
            var (_, _, width, height) = Geometry;
            return (width, height);
        }
    }

    /// <summary>Where the window is on the screen, and how large.</summary>
    private (int X, int Y, int Width, int Height) Geometry
    {
        get
        {
            var lines = display.Xdotool($"getwindowgeometry --shell {id}").Split('\n');
            return (Read("X="), Read("Y="), Read("WIDTH="), Read("HEIGHT="));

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

    /// <summary>Destroys the window, as any program on the display may, without asking the game.</summary>
    public void Destroy() => display.Xdotool($"windowclose {id}");

    /// <summary>What the screen shows of a part of the window, with the other windows over it.</summary>
    public Texture Capture(int x, int y, int width, int height)
    {
        // The screen is always there to be read, where the window itself may be going away.
        if (_origin is null)
        {
            var (left, top, _, _) = Geometry;
            _origin = (left, top);
        }

        var picture = new Texture(width, height);
        WithConnection(connection =>
        {
            const int zPixmap = 2;
            var image = XGetImage(
                connection, XDefaultRootWindow(connection), _origin.Value.X + x, _origin.Value.Y + y, width, height, ~0ul, zPixmap);
            Assert.True(image != 0, "The screen could not be read.");
            var head = (XImage*)image;
            try
            {
                Assert.True(*head is { BitsPerPixel: 32, RedMask: 0xFF0000, GreenMask: 0xFF00, BlueMask: 0xFF },
                    "The screen is not in 24-bit colour.");
                for (var row = 0; row < height; row++)
                {
                    var line = new ReadOnlySpan<uint>((uint*)(head->Data + row * head->BytesPerLine), width);
                    for (var column = 0; column < width; column++)
                    {
                        var pixel = line[column];
                        picture[column, row] = new Color32((byte)(pixel >> 16), (byte)(pixel >> 8), (byte)pixel, 255);
                    }
                }
            }
            finally
            {
                XDestroyImage(image);
            }
        });
        return picture;
    }

    private void WithConnection(Action<nint> use)
    {
        var connection = XOpenDisplay(display.Name);
        try
        {
            use(connection);
        }
        finally
        {
            XCloseDisplay(connection);
        }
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
    private static extern ulong XDefaultRootWindow(nint connection);

    [DllImport("libX11.so.6")]
    private static extern nint XGetImage(
        nint connection, ulong drawable, int x, int y, int width, int height, ulong planes, int format);

    [DllImport("libX11.so.6")]
    private static extern int XDestroyImage(nint image);

    [DllImport("libX11.so.6")]
    private static extern void XSetInputFocus(nint connection, ulong window, int revertTo, ulong time);

    /// <summary>The head of an XImage, up to its colour masks.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct XImage
    {
        public int Width, Height, XOffset, Format;
        public byte* Data;
        public int ByteOrder, BitmapUnit, BitmapBitOrder, BitmapPad, Depth, BytesPerLine, BitsPerPixel;
        public ulong RedMask, GreenMask, BlueMask;
    }
}
