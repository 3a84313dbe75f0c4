using System.Diagnostics;
using Tidelark.Driving;
using Tidelark.Game;
using Tidelark.Navigation;

namespace Tidelark.Gallery;

/// <summary>
/// Plays a game in its window as the tour needs: touches and keys go into the game's input, and every frame is a sixtieth of a
/// second, stepped but not drawn. Whatever does not come about in time fails the tour.
/// </summary>
internal sealed class Driver((int Width, int Height) size) : GameDriver(size, usesDevices: false)
{
    private const float FrameSeconds = 1f / 60;

    public void Hold(Vector2 position) => Host.Game.Events.TouchDown(0, position);

    public void Move(Vector2 position) => Host.Game.Events.TouchMove(0, position);

    public void Lift(Vector2 position) => Host.Game.Events.TouchUp(0, position);

    public T Opened<T>()
        where T : ViewController
    {
        WaitFor(() => Scenes.FindComponent<T>() is { Showed: true }, $"a {typeof(T).Name}");
        return Find<T>();
    }

    public void Gone<T>()
        where T : class => WaitFor(() => Scenes.FindComponent<T>() is null, $"the end of the {typeof(T).Name}");

    /// <summary>Closes the view with the back key, as a player on a phone would.</summary>
    public void Back<T>()
        where T : ViewController
    {
        Press(Key.Escape);
        Gone<T>();
    }

    public void Press(Key key)
    {
        Host.Game.Events.KeyDown(key);
        Step();
    }

    public void Click(Component control)
    {
        WaitToReach(control);
        var position = control.Owner.Rect.ScreenCenter();
        Host.Game.Events.TouchDown(0, position);
        Host.Game.Events.TouchUp(0, position);
        Step();
        Step();
    }

    /// <summary>Runs frames until a touch on the middle of the control would land on it, or on something inside it.</summary>
    public void WaitToReach(Component control) => WaitToReach(control.Owner, $"a way to {control.Owner}");

    /// <summary>Runs frames, a millisecond of real time apart, while the stand-in server answers.</summary>
    public void WaitForAnswer(Func<bool> condition, string what)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(1))
        {
            if (watch.Elapsed > TimeSpan.FromSeconds(30))
                throw new DriverException($"The game did not come to {what} (it is {State}).");
            Step();
        }
    }

    public void StepSeconds(float seconds)
    {
        for (var time = 0f; time < seconds; time += FrameSeconds)
            Step();
    }

    public void Step() => Host.Step(FrameSeconds);

    protected override void NextFrame() => Step();
}
