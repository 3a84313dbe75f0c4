using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tidelark.Desktop;

/// <summary>
/// Notices the window being destroyed by another program, which asks the game nothing first and sends it no close request.
/// </summary>
/// <remarks>
/// On X11 the destruction is an event, and every request made for the window after it is an error, which Xlib answers by
/// ending the process on the spot unless a handler of its own takes the error. Under Wine on X11 the Windows window lives on
/// without its X11 window, and all that goes with the latter is the property in which Wine keeps its number.
/// </remarks>
internal static unsafe partial class WindowLoss
{
    private const string X11Library = "libX11.so.6";
    private const int DestroyNotify = 17;
    private const byte BadWindow = 3;
    private const byte BadDrawable = 9;

    // GLX's errors for a drawable that is not there, counted from its first error.
    private const int GlxBadDrawable = 2, GlxBadCurrentWindow = 5, GlxBadCurrentDrawable = 11, GlxBadWindow = 12;
    private const string WineWindowProperty = "__wine_x11_whole_window";

    // Xlib's handler has no place for a state of its own, and it may be called on any thread that makes a request.
    private static delegate* unmanaged[Cdecl]<nint, XErrorEvent*, int> _otherErrors;
    private static ulong _x11Window;
    private static int _firstGlxError;
    private static nint _wineWindow;
    private static volatile bool _isGone;

    /// <summary>Whether the window has been destroyed by someone else; asking costs nothing on X11, and one call under Wine.</summary>
    public static bool IsGone
    {
        get
        {
            if (!_isGone && _wineWindow != 0 && GetPropW(_wineWindow, WineWindowProperty) == 0)
                _isGone = true;
            return _isGone;
        }
    }

    /// <summary>
    /// How long <see cref="WindowEvents.Wait"/> may sleep before it looks again: under Wine no event wakes it when the
    /// window goes. Negative for as long as it likes.
    /// </summary>
    public static int LongestWait => _wineWindow != 0 ? 1000 : -1;

    public static void Watch(SDL_Window* window)
    {
        Forget();
        var properties = SDL_GetWindowProperties(window);
        if (SDL_GetCurrentVideoDriver() == "x11")
        {
            var display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
            int opcode, firstEvent, firstError;
            _firstGlxError = XQueryExtension(display, "GLX", &opcode, &firstEvent, &firstError) ? firstError : -1;
            _x11Window = (ulong)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
            if (_otherErrors is null)
                _otherErrors = XSetErrorHandler(&TakeError);
            SDL_SetX11EventHook(&NoticeDestruction, 0);
        }
        else if (OperatingSystem.IsWindows()
            && SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_WIN32_HWND_POINTER, 0) is var handle and not 0
            && GetPropW(handle, WineWindowProperty) != 0)
        {
            _wineWindow = handle;
        }
    }

    public static void Forget()
    {
        if (_x11Window != 0)
            SDL_SetX11EventHook(null, 0);

        // The errors for a window that went missing can still be on their way, until each connection that made a request
        // for it is closed: the window library closes them as it stops.
        if (!_isGone)
            (_x11Window, _firstGlxError) = (0, -1);
        (_wineWindow, _isGone) = (0, false);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool NoticeDestruction(nint userData, nint xEvent)
    {
        var destroyed = (XDestroyWindowEvent*)xEvent;
        if (destroyed->Type == DestroyNotify && destroyed->Window == _x11Window && _x11Window != 0 && !_isGone)
        {
            _isGone = true;
            WindowEvents.PostClose();
        }

        return true;
    }

    // Must not call Xlib, whose connection is busy with the request that failed. The connection may be any of the window
    // library's: it wakes a wait for events with a message to the window, sent over a connection of its own.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int TakeError(nint display, XErrorEvent* error)
    {
        if (error->ResourceId == _x11Window && _x11Window != 0 && IsForAMissingWindow(error->ErrorCode))
        {
            _isGone = true;
            return 0;
        }

        return _otherErrors(display, error);
    }

    private static bool IsForAMissingWindow(byte code) => code is BadWindow or BadDrawable
        || (_firstGlxError > 0
            && code - _firstGlxError is GlxBadDrawable or GlxBadCurrentWindow or GlxBadCurrentDrawable or GlxBadWindow);

    [LibraryImport(X11Library)]
    private static partial delegate* unmanaged[Cdecl]<nint, XErrorEvent*, int> XSetErrorHandler(
        delegate* unmanaged[Cdecl]<nint, XErrorEvent*, int> handler);

    [LibraryImport(X11Library, StringMarshalling = StringMarshalling.Utf8)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool XQueryExtension(nint display, string name, int* opcode, int* firstEvent, int* firstError);

    [LibraryImport("user32", StringMarshalling = StringMarshalling.Utf16)]
    private static partial nint GetPropW(nint window, string name);

    [StructLayout(LayoutKind.Sequential)]
    private struct XErrorEvent
    {
        public int Type;
        public nint Display;
        public ulong ResourceId;
        public ulong Serial;
        public byte ErrorCode;
        public byte RequestCode;
        public byte MinorCode;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct XDestroyWindowEvent
    {
        public int Type;
        public ulong Serial;
        public int SendEvent;
        public nint Display;
        public ulong Event;
        public ulong Window;
    }
}
