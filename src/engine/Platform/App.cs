namespace Tidelark.Engine;

/// <summary>The running application.</summary>
public static class App
{
    public static Machine Machine { get; private set; } = null!;

    /// <summary>The root container: the machine's services and the game's process-wide bindings.</summary>
    public static Container Container { get; private set; } = new();

    public static string DataPath => Machine.DataPath;
    public static string CachePath => Machine.CachePath;
    public static IImageCodec Images => Machine.Images;
    public static bool IsNetworkReachable => Machine.Device.IsNetworkReachable;
    public static string Language => Machine.Device.Language;

    public static int TargetFrameRate { get; set; }
    public static bool IsFocused { get; internal set; }
    public static bool IsPaused { get; private set; }
    public static bool IsQuitRequested { get; private set; }

    public static void OpenUrl(string url) => Machine.Device.OpenUrl(url);

    /// <summary>Asks the machine to run the quit moment and exit after this frame.</summary>
    public static void Quit() => IsQuitRequested = true;

    /// <summary>Gives every component the pause notice, as when something covers the game. Pausing cancels the touches.</summary>
    public static void NotifyPause(bool paused)
    {
        IsPaused = paused;
        if (paused)
            Input.Queue.CancelTouches();
        FrameLoop.Current.Broadcast(Hook.Pause);
    }

    internal static void Start(Machine machine)
    {
        Machine = machine;
        Container = new Container();
        TargetFrameRate = 60;
        (IsFocused, IsPaused, IsQuitRequested) = (true, false, false);
    }
}
