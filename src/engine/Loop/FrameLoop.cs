/*
 * Files components by the hooks their types have and runs them, with the waits, streams and
 * tweens, in one fixed order per frame. GameHost.Step advances the clock and the input before it
 * calls Run. Each phase first gives newcomers their FirstFrame, then broadcasts its hook and pumps
 * the context.
 */
namespace Tidelark.Engine;

/// <summary>Everything that waits for a frame, and the order in which a frame serves it.</summary>
internal sealed class FrameLoop
{
    private readonly LiveList<Component>[] _components =
        [.. Enumerable.Range(0, Hooks.BroadcastCount).Select(_ => new LiveList<Component>())];
    private readonly List<SceneObject> _doomed = [];

    static FrameLoop() => ProcessState.OnReset(() => Current = new FrameLoop());

    public static FrameLoop Current { get; private set; } = new();

    public MainThreadContext Context { get; } = new();
    public WaitQueue UpdateWaits { get; } = new();
    public WaitQueue LateWaits { get; } = new();
    public StreamFrames Streams { get; } = new();
    public LiveList<Renderer> Renderers { get; } = new();
    public LiveList<Camera> Cameras { get; } = new();
    public LiveList<Tween> Tweens { get; } = new();
    public List<VirtualCamera> VirtualCameras { get; } = [];
    public List<Component> ActivityScratch { get; } = [];

    public void Add(Component component)
    {
        foreach (var hook in Hooks.Of(component.GetType()))
            _components[(int)hook].Add(component);
    }

    public void Remove(Component component)
    {
        foreach (var hook in Hooks.Of(component.GetType()))
            _components[(int)hook].Remove(component);
    }

    public void DestroyLater(SceneObject doomed) => _doomed.Add(doomed);

    public void Run()
    {
        Context.Pump();
        Phase(Hook.Input);
        Phase(Hook.Update);
        UpdateWaits.Run();
        Streams.Run();
        Tween.UpdateAll(Tweens);
        Context.Pump();
        Phase(Hook.Animate);
        Phase(Hook.LateUpdate);
        LateWaits.Run();
        Context.Pump();

        // Objects doomed so far are gone before PreRender, and the second sweep takes those doomed
        // during it, so neither reach the drawing that follows Run.
        DestroyDoomed();
        Phase(Hook.PreRender);
        DestroyDoomed();

        foreach (var list in _components)
            list.Compact();
        Renderers.Compact();
        Cameras.Compact();
    }

    public void Broadcast(Hook hook)
    {
        var list = _components[(int)hook];
        // The count is taken once, so a component added during the broadcast waits for the next
        // one. A slot may be null.
        for (int i = 0, count = list.Count; i < count; i++)
            list[i]?.Run(hook);
    }

    private void DestroyDoomed()
    {
        // The count is read on each pass, so an object doomed by another's destruction goes in the
        // same sweep instead of being lost to Clear.
        for (var i = 0; i < _doomed.Count; i++)
            _doomed[i].DestroyNow();
        _doomed.Clear();
    }

    private void Phase(Hook hook)
    {
        var newcomers = _components[(int)Hook.FirstFrame];
        // Newcomers added by a FirstFrame are served in this same walk. Each is removed before it
        // runs, so it gets the hook once.
        for (var i = 0; i < newcomers.Count; i++)
        {
            var newcomer = newcomers[i];
            newcomers.RemoveAt(i);
            newcomer?.Run(Hook.FirstFrame);
        }

        Broadcast(hook);
        Context.Pump();
    }
}
