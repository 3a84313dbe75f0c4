using SDL;
using static SDL.SDL3;

namespace Tidelark.Desktop;

/// <summary>The native window and its OpenGL 3.3 context.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Tidelark";
    public const string IconFile = "Sprites/window_icon.png";

    private const int PreferredHeight = 960;
    private const int MinimumHeight = 320;

    // Leaves room for the title bar and frame, whose size is unknown until the window shows.
    private const float ScreenShare = 0.92f;

    private readonly SDL_GLContextState* _context;

    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(WindowOptions options)
    {
        SessionBus.KeepNativeLibrariesFromStartingOne();
        SDL_SetAppMetadata(Title, (string?)null, (string?)null);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        ChooseVideoDriver();

        // With no display to talk to, SDL settles for a driver that shows nothing.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw Fail("Tidelark needs a graphical desktop, but no display could be opened.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE;
        if (options.Size is null)
            flags |= SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        if (options.Hidden)
            flags |= SDL_WindowFlags.SDL_WINDOW_HIDDEN;

        var (width, height) = options.Size ?? SizeForPrimaryDisplay();
        Handle = SDL_CreateWindow(Title, width, height, flags);
        _context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (_context is null)
            throw Fail($"Tidelark needs OpenGL 3.3, which this machine's graphics driver does not offer ({SDL_GetError()}).");

        if (options.Size is null)
            SDL_SetWindowMinimumSize(Handle, MinimumHeight * 9 / 16, MinimumHeight);
        SDL_GL_SetSwapInterval(options.VerticalSync ? 1 : 0);
        WindowLoss.Watch(Handle);
    }

    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return (Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>Whether another program has destroyed the window, which ends the game as a close does.</summary>
    public bool IsGone => WindowLoss.IsGone;

    /// <summary>Pixels to one unit of the coordinates that pointer events use.</summary>
    internal float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    /// <summary>How much larger than on a standard display the user wants things to be.</summary>
    internal float DisplayScale => Math.Max(SDL_GetWindowDisplayScale(Handle), 1);

    private SDL_Window* Handle { get; }

    public static nint GetGlFunction(string name) => SDL_GL_GetProcAddress(name);

    /// <summary>Takes a picture with straight alpha.</summary>
    public void SetIcon(Texture icon)
    {
        fixed (byte* pixels = icon.Pixels)
        {
            var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PIXELFORMAT_RGBA32, (nint)pixels, icon.Width * 4);
            SDL_SetWindowIcon(Handle, surface);
            SDL_DestroySurface(surface);
        }
    }

    public void Present() => SDL_GL_SwapWindow(Handle);

    public void Dispose()
    {
        if (_context is not null)
            SDL_GL_DestroyContext(_context);
        if (Handle is not null)
            SDL_DestroyWindow(Handle);
        WindowLoss.Forget();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    /// <summary>Keeps SDL from trying Wayland where there is none, for its library complains on standard error.</summary>
    internal static void ChooseVideoDriver()
    {
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null or "")
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
    }

    private static (int Width, int Height) PortraitSize(int screenHeight, float contentScale)
    {
        var units = (int)Math.Min(PreferredHeight * contentScale, screenHeight * ScreenShare) / 16;
        return (units * 9, units * 16);
    }

    private static (int Width, int Height) SizeForPrimaryDisplay()
    {
        var display = SDL_GetPrimaryDisplay();
        SDL_Rect usable;
        var screenHeight = SDL_GetDisplayUsableBounds(display, &usable) ? usable.h : PreferredHeight;
        return PortraitSize(screenHeight, Math.Max(SDL_GetDisplayContentScale(display), 1));
    }

    private StartupException Fail(string sentence)
    {
        Dispose();
        return new StartupException(sentence);
    }
}
