using Tidelark.Foundation;

namespace Tidelark.Navigation;

// Spawning, showing, closing and releasing single views.
public abstract partial class Navigator<TSelf>
{
    public delegate ViewController SpawnEventHandler(string templateName, Transform parent);

    public delegate Task<ViewController> SpawnAsyncEventHandler(string templateName, Transform parent);

    public delegate void DespawnEventHandler(Transform instance);

    /// <summary>Raised before a view is pushed.</summary>
    public event Action<string, ViewController>? Push;

    public event Action<string, ViewController>? Pushed;

    public event Action<string, ViewController>? Showed;

    /// <summary>Raised after a view's pop, before its object is despawned.</summary>
    public event Action<string>? Popped;

    /// <summary>Raised when a branch's page is back on screen; only the tree navigator has branches.</summary>
    public event Action<string, ViewController>? Foreground;

    /// <summary>Makes a view from its template; must be installed before the first push.</summary>
    public SpawnAsyncEventHandler? SpawnAsync { get; set; }

    /// <summary>Releases a view's object; must be installed before the first pop.</summary>
    public DespawnEventHandler? Despawn { get; set; }

    /// <summary>The synchronous form of <see cref="SpawnAsync"/>, for callers; the navigators do not use it.</summary>
    public SpawnEventHandler? Spawn { get; set; }

    /// <summary>Makes a rectangle fill its parent, or puts any other transform at its parent's origin.</summary>
    public static void ResetTransform(Transform transform)
    {
        transform.LocalPosition = Vector3.Zero;
        transform.LocalScale = Vector3.One;
        if (transform is UiRect rect)
            (rect.AnchorMin, rect.AnchorMax, rect.SizeDelta, rect.AnchoredPosition) = (default, Vector2.One, default, default);
    }

    private protected static void MoveUnder(Transform group, Transform view)
    {
        if (view.Parent != group)
            view.SetParent(group, keepWorldPlacement: false);
    }

    /// <summary>Shows a view that was covered or put away, at once.</summary>
    private protected static void Reveal(ViewDescription entry)
    {
        entry.View.Owner.SetActiveSafe(true);
        entry.View.ForceShow();
    }

    private protected void RaiseForeground(ViewDescription page) => Foreground?.Invoke(page.Name, page.View);

    /// <summary>The checks of every operation that releases views, made before it changes anything.</summary>
    private protected void CheckCanRelease(TransitionType type)
    {
        CheckSupported(type);
        Util.CheckNotNull(Despawn);
    }

    /// <summary>Spawns the view onto the stack and presents it.</summary>
    /// <returns>The view; null when it failed, and has left the stack again.</returns>
    private protected async Task<ViewController?> OpenViewAsync(
        Operation operation, Stack<ViewDescription> stack, Configuration request, Action? beforePush = null)
    {
        ViewDescription? entry = null;
        var isShown = await operation.TryAsync(async () =>
        {
            stack.Push(entry = await CreateViewDescAsync(request));
            OnStacked(stack);
            await PresentAsync(entry, request, beforePush);
        });
        if (isShown)
            return entry!.View;

        if (entry is not null)
        {
            stack.Remove(entry);
            ReleaseViewDesc(operation, entry);
        }
        return null;
    }

    /// <summary>A view has been spawned onto the stack and is about to be prepared.</summary>
    private protected virtual void OnStacked(Stack<ViewDescription> stack)
    {
    }

    /// <summary>Prepares, pushes and shows a view that is on its stack already.</summary>
    private protected async Task PresentAsync(ViewDescription entry, Configuration request, Action? beforePush)
    {
        var view = entry.View;
        await view.PrepareAsync(request.Parameters);
        if (entry.IsReleased)
            throw new OperationCanceledException($"A scene change released {entry} while it was being prepared.");

        view.Owner.SetActiveSafe(true);
        beforePush?.Invoke();
        await PushAndShowView(entry, request);
    }

    /// <summary>Hides and releases a view that has left its stack; its pop completes when the operation ends.</summary>
    private protected async Task CloseViewAsync(Operation operation, ViewDescription entry)
    {
        operation.Closed = entry.View;
        entry.View.BeginClosing();
        await operation.TryAsync(entry.View.HideAsync);
        ReleaseViewDesc(operation, entry);
    }

    /// <summary>Releases entries from the top, without hiding them, until only so many are left.</summary>
    private protected void ReleaseDownTo(Operation operation, Stack<ViewDescription> stack, int count)
    {
        while (stack.Count > count)
            ReleaseViewDesc(operation, stack.Pop());
    }

    private protected void ReleaseViewDesc(Operation operation, ViewDescription entry)
    {
        if (entry.IsReleased)
            return;

        entry.IsReleased = true;
        operation.Try(entry.View.Pop);
        operation.Try(() => Popped?.Invoke(entry.Name));
        operation.Try(() => Util.CheckNotNull(Despawn)(entry.View.Transform));
    }

    private async Task PushAndShowView(ViewDescription entry, Configuration request)
    {
        var (name, view) = (entry.Name, entry.View);
        Push?.Invoke(name, view);
        view.Push(request.Parameters);
        Pushed?.Invoke(name, view);
        await view.ShowAsync();
        Showed?.Invoke(name, view);
        request.ReleaseParameters();
    }

    private async Task<ViewDescription> CreateViewDescAsync(Configuration request)
    {
        var view = await SpawnViewAsync(request);
        view.Owner.SetActiveSafe(true);
        ResetTransform(view.Transform);
        return new ViewDescription(request.Layer, request.Name) { View = view };
    }

    private async Task<ViewController> SpawnViewAsync(Configuration request)
    {
        var parent = GetLayerTransform(request.Layer);
        var view = await Util.CheckNotNull(SpawnAsync)(request.TemplateName, parent);
        view.Navigation = this;
        return view;
    }

    private Transform GetLayerTransform(ContentLayer layer) => layer switch
    {
        ContentLayer.Page => contentViewGroup,
        ContentLayer.Popup => popupViewGroup,
        ContentLayer.System => systemViewGroup,
        ContentLayer.Custom => Transform,
        _ => throw new ArgumentException($"{layer} is no content layer.", nameof(layer)),
    };
}
