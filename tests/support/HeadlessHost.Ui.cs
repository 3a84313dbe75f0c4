namespace Tidelark.Testing;

public sealed partial class HeadlessHost
{
    /// <summary>Makes a root canvas laid out for 1080 x 1920, with an event system if there is none yet.</summary>
    public UiRect CreateCanvas()
    {
        var root = SceneObject.CreateUi("Canvas").Rect.With(new CanvasScaler()).With(new Canvas()).With(new UiRaycaster());
        if (UiEventSystem.Current == null)
            root.Add(new UiEventSystem());
        return root;
    }

    /// <summary>Whether a touch on the middle of the object would land on it, or on a graphic inside it.</summary>
    public bool CanReach(SceneObject target) => WhyUnreachable(target) == null;

    public bool CanReach(Component target) => CanReach(target.Owner);

    /// <summary>Taps the middle of the object, and fails the test if the tap would land elsewhere.</summary>
    public void Click(SceneObject target) => Tap(Reach(target));

    public void Click(Component target) => Click(target.Owner);

    /// <summary>Puts a finger on the middle of the object and returns where that is, for <see cref="Lift"/>.</summary>
    public Vector2 Hold(Component target, int finger = 0)
    {
        var position = Reach(target.Owner);
        Events.TouchDown(finger, position);
        Step();
        return position;
    }

    public void Lift(Vector2 position, int finger = 0)
    {
        Events.TouchUp(finger, position);
        Step();
    }

    /// <summary>Drags from the middle of the object by so many screen pixels, y up, and lets go at once.</summary>
    public void Drag(Component target, Vector2 pixels, int frames = 10)
    {
        var start = Hold(target);
        for (var i = 1; i <= frames; i++)
        {
            Events.TouchMove(0, start + pixels * i / frames);
            Step();
        }

        Lift(start + pixels);
    }

    private static Vector2 Reach(SceneObject target)
    {
        if (WhyUnreachable(target) is { } reason)
            Assert.Fail($"A touch cannot reach {target}: {reason}.");
        return target.Rect.ScreenCenter();
    }

    /// <summary>Why a touch on the middle of the object would miss it, or null if it would land.</summary>
    public static string? WhyUnreachable(SceneObject target)
    {
        var position = target.Rect.ScreenCenter();
        if (!target.ActiveInHierarchy)
            return "it is switched off";
        if (UiEventSystem.Current is not { } events)
            return "input is locked, for no event system is enabled";
        if (!new Rect(Vector2.Zero, Screen.Size).Contains(position))
            return $"it is off the screen, at {position}";
        if (events.TopmostAt(position) is not { } top)
            return $"nothing takes touches at {position}";
        return top.Transform.IsWithin(target.Transform) ? null : $"the touch lands on {top}";
    }
}
