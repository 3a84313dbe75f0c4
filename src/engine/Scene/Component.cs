namespace Tidelark.Engine;

/// <summary>Behaviour attached to a scene object. An error in a hook is logged and disturbs no other component.</summary>
public abstract class Component
{
    private List<Routine>? _routines;
    private CancellationTokenSource? _destroySource;
    private bool _isCreated;
    private bool _isCreating;
    private bool _hasHadFirstFrame;

    public SceneObject Owner { get; private set; } = null!;
    public Transform Transform => Owner.Transform;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Owner is not null)
                RefreshActivity();
        }
    } = true;

    /// <summary>Whether the component is enabled on an active object, and so gets the per-frame hooks.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed => Owner is { IsDestroyed: true };

    public CancellationToken DestroyToken => IsDestroyed ? new(canceled: true) : (_destroySource ??= new()).Token;

    /// <summary>
    /// Runs <paramref name="steps"/> up to its first wait and then frame by frame, until the object is deactivated.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(steps);
        if (!Owner.ActiveInHierarchy)
        {
            GameLog.Warning($"A routine cannot start on {Owner}, which is inactive.");
            routine.Stop();
            return routine;
        }

        _routines ??= [];
        _routines.RemoveAll(static earlier => earlier.IsDone);
        _routines.Add(routine);
        routine.Advance();
        return routine;
    }

    public void StopAllRoutines()
    {
        for (var i = 0; i < _routines?.Count; i++)
            _routines[i].Stop();
    }

    internal void AttachTo(SceneObject owner) =>
        Owner = Owner is null ? owner : throw new InvalidOperationException($"The {GetType().Name} already belongs to {Owner}.");

    internal void RefreshActivity()
    {
        if (!Owner.ActiveInHierarchy)
        {
            StopAllRoutines();
        }
        else if (!_isCreated)
        {
            _isCreated = _isCreating = true;
            Run(Hook.Create);
            _isCreating = false;
        }

        var live = Enabled && Owner.ActiveInHierarchy && !_isCreating;
        if (live == IsLive)
            return;
        IsLive = live;
        if (live)
            FrameLoop.Current.Add(this);
        else
            FrameLoop.Current.Remove(this);
        Run(live ? Hook.Enable : Hook.Disable);
    }

    internal void Teardown()
    {
        RefreshActivity();
        if (_isCreated)
            Run(Hook.Teardown);
        try
        {
            _destroySource?.Cancel();
        }
        catch (AggregateException error)
        {
            GameLog.Exception(error);
        }
    }

    internal void Run(Hook hook)
    {
        try
        {
            if (hook.IsPerFrame() && !_hasHadFirstFrame)
            {
                _hasHadFirstFrame = true;
                OnFirstFrame();
                if (!IsLive)
                    return;
            }

            Dispatch(hook);
        }
        catch (Exception error)
        {
            GameLog.Exception(error);
        }
    }

    /// <summary>Runs once, when the object is first active. Children are created before their parents.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnDisable() { }

    /// <summary>Runs once, before the first of the per-frame hooks.</summary>
    protected virtual void OnFirstFrame() { }

    /// <summary>Runs before every update: the place to turn touches into events.</summary>
    protected virtual void OnInput() { }

    protected virtual void OnUpdate() { }

    /// <summary>Runs after updates, waits and tweens: the place to pose bones.</summary>
    protected virtual void OnAnimate() { }

    protected virtual void OnLateUpdate() { }

    /// <summary>Runs last in the frame, with or without a window.</summary>
    protected virtual void OnPreRender() { }

    /// <summary>Runs when the object is destroyed, if it was ever created.</summary>
    protected virtual void OnTeardown() { }

    protected virtual void OnPause(bool paused) { }

    protected virtual void OnFocus(bool focused) { }

    protected virtual void OnQuit() { }

    private void Dispatch(Hook hook)
    {
        switch (hook)
        {
            case Hook.Input: OnInput(); break;
            case Hook.Update: OnUpdate(); break;
            case Hook.Animate: OnAnimate(); break;
            case Hook.LateUpdate: OnLateUpdate(); break;
            case Hook.PreRender: OnPreRender(); break;
            case Hook.Pause: OnPause(App.IsPaused); break;
            case Hook.Focus: OnFocus(App.IsFocused); break;
            case Hook.Quit: OnQuit(); break;
            case Hook.Create: OnCreate(); break;
            case Hook.Enable: OnEnable(); break;
            case Hook.Disable: OnDisable(); break;
            case Hook.Teardown: OnTeardown(); break;
        }
    }
}
