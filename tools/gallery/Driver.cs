using System.Diagnostics;
using Tidelark.Desktop;
using Tidelark.Game;
using Tidelark.Navigation;

namespace Tidelark.Gallery;

/// <summary>
/// Plays a game in its window as the tour needs: touches and keys go into the game's input, and every frame is a sixtieth of a
/// second, stepped but not drawn. Whatever does not come about in time fails the tour.
/// </summary>
internal sealed class Driver(DesktopHost host)
{
    /// <summary>How many frames a wait may take: two and a half minutes of play.</summary>
    public const int Patience = 60 * 150;

    private const float FrameSeconds = 1f / 60;

    public static FishingState State => Scenes.FindComponent<FishingFsm>()?.CurrentState.CurrentValue ?? FishingState.Null;

    public void Hold(Vector2 position) => host.Game.Events.TouchDown(0, position);

    public void Move(Vector2 position) => host.Game.Events.TouchMove(0, position);

    public void Lift(Vector2 position) => host.Game.Events.TouchUp(0, position);

    public T Opened<T>()
        where T : ViewController
    {
        StepUntil(() => Scenes.FindComponent<T>() is { Showed: true }, $"a {typeof(T).Name}");
        return Find<T>();
    }

    public void Gone<T>()
        where T : class => StepUntil(() => Scenes.FindComponent<T>() is null, $"the end of the {typeof(T).Name}");

    /// <summary>Closes the view with the back key, as a player on a phone would.</summary>
    public void Back<T>()
        where T : ViewController
    {
        Press(Key.Escape);
        Gone<T>();
    }

    public void Press(Key key)
    {
        host.Game.Events.KeyDown(key);
        Step();
    }

    public void Click(Component control)
    {
        WaitToReach(control);
        var position = control.Owner.Rect.ScreenCenter();
        host.Game.Events.TouchDown(0, position);
        host.Game.Events.TouchUp(0, position);
        Step();
        Step();
    }

    /// <summary>Runs frames until a touch on the middle of the control would land on it, or on something inside it.</summary>
    public void WaitToReach(Component control) => StepUntil(
        () =>
        {
            var target = control.Owner;
            var position = target.Rect.ScreenCenter();
            return target.ActiveInHierarchy && UiEventSystem.Current is { } events
                && new Rect(Vector2.Zero, Screen.Size).Contains(position)
                && events.TopmostAt(position) is { } top && top.Transform.IsWithin(target.Transform);
        },
        $"a way to {control.Owner}");

    public void StepUntil(Func<bool> condition, string what)
    {
        for (var frame = 0; !condition(); frame++)
        {
            if (frame == Patience)
                throw new GalleryException($"The game did not come to {what} (it is {State}).");
            Step();
        }
    }

    /// <summary>Runs frames, a millisecond of real time apart, while the stand-in server answers.</summary>
    public void StepUntilAnswered(Func<bool> condition, string what)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(1))
        {
            if (watch.Elapsed > TimeSpan.FromSeconds(30))
                throw new GalleryException($"The game did not come to {what} (it is {State}).");
            Step();
        }
    }

    public void StepSeconds(float seconds)
    {
        for (var time = 0f; time < seconds; time += FrameSeconds)
            Step();
    }

    public void Step() => host.Step(FrameSeconds);

    public static T Find<T>()
        where T : class
    {
        foreach (var root in Scenes.AllRoots)
        {
            if (root.GetInChildren<T>(includeInactive: true) is { } found)
                return found;
        }

        throw new GalleryException($"The game holds no {typeof(T).Name}.");
    }

}
