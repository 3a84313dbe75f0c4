namespace Tidelark.Engine;

/// <summary>A named node of a scene: a transform and the components attached to it.</summary>
public sealed partial class SceneObject
{
    public const string DefaultLayer = "Default";

    private readonly List<Component> _components = [];
    private LoadedScene? _rootOf;

    public SceneObject(string name, Transform? parent = null)
        : this(name, parent, isUi: false, active: true)
    {
    }

    internal SceneObject(string name, Transform? parent, bool isUi, bool active)
    {
        Name = name;
        Layer = parent?.Owner.Layer ?? DefaultLayer;
        ActiveSelf = active;
        ActiveInHierarchy = active && (parent?.Owner.ActiveInHierarchy ?? true);
        Transform = isUi ? new UiRect(this) : new Transform(this);
        Transform.Attach(parent, Scenes.Active);
    }

    public string Name { get; set; }

    /// <summary>Decides which cameras see the object. A new object takes its parent's layer.</summary>
    public string Layer { get; set; }

    public Transform Transform { get; }

    /// <summary>The transform of an interface object.</summary>
    public UiRect Rect => Transform as UiRect ?? throw new InvalidOperationException($"{Transform} is not an interface object.");

    public IReadOnlyList<Component> Components => _components;
    public LoadedScene Scene => Transform.Root.Owner._rootOf ?? Scenes.Active;
    public bool ActiveSelf { get; private set; }
    public bool ActiveInHierarchy { get; private set; }
    public bool IsDestroyed { get; private set; }

    public static SceneObject CreateUi(string name, Transform? parent = null) => new(name, parent, isUi: true, active: true);

    /// <summary>Adds an empty child with the same kind of transform as this object.</summary>
    public SceneObject AddChild(string name) => new(name, Transform, Transform is UiRect, active: true);

    /// <summary>Attaches a component. On an active object it is created and enabled before this returns.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        _components.Add(component);
        component.RefreshActivity();
        return component;
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    public void SetActive(bool active)
    {
        if (IsDestroyed)
            return;
        ActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Lets the hierarchy that holds this object survive scene loads.</summary>
    public void KeepAcrossScenes()
    {
        var root = Transform.Root.Owner;
        if (root.IsDestroyed)
            return;
        root.LeaveScene();
        root.JoinScene(Scenes.Persistent);
    }

    /// <summary>Destroys the object at the end of the frame, with the children that it has then.</summary>
    public void Destroy() => FrameLoop.Current.DestroyLater(this);

    public override string ToString() => Transform.ToString();

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        SetActive(false);
        Teardown();
        Transform.Detach();
    }

    internal void JoinScene(LoadedScene scene) => (_rootOf = scene).RootList.Add(this);

    internal void LeaveScene()
    {
        _rootOf?.RootList.Remove(this);
        _rootOf = null;
    }

    internal void RefreshActivity()
    {
        var active = ActiveSelf && !IsDestroyed && (Transform.Parent?.Owner.ActiveInHierarchy ?? true);
        if (active == ActiveInHierarchy)
            return;

        // Every flag is right before the first hook runs, and hooks may reshape the hierarchy while the list is walked.
        var changed = FrameLoop.Current.ActivityScratch;
        var start = changed.Count;
        Propagate(active, changed);
        for (int i = start, end = changed.Count; i < end; i++)
            changed[i].RefreshActivity();
        changed.RemoveRange(start, changed.Count - start);
    }

    private void Propagate(bool active, List<Component> changed)
    {
        ActiveInHierarchy = active;
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            if (Transform.Children[i].Owner is { ActiveSelf: true } child)
                child.Propagate(active, changed);
        }

        changed.AddRange(_components);
    }

    private void Teardown()
    {
        // A hook may have switched the object back on while it was being deactivated.
        (IsDestroyed, ActiveInHierarchy) = (true, false);
        foreach (var component in _components.ToArray())
            component.Teardown();
        foreach (var child in Transform.Children.ToArray())
        {
            if (child.Parent == Transform)
                child.Owner.Teardown();
        }
    }
}
