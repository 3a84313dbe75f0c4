namespace Tidelark.Navigation;

/// <summary>The navigator with one stack of pages and popups and a second one of system dialogs.</summary>
/// <remarks>An operation that finds another one running waits its turn, testing once a frame.</remarks>
public class SingleNavigation : Navigator<SingleNavigation>
{
    private readonly Stack<ViewDescription> _viewStack = new();
    private readonly Stack<ViewDescription> _systemViewStack = new();
    private bool _isBusy;

    private protected override ViewDescription? TopEntry => _viewStack.TryPeek(out var top) ? top : null;

    private protected override IEnumerable<Stack<ViewDescription>> SceneStacks => [_viewStack];

    /// <summary>Opens a view and completes once it is shown; the result is null when the view is no T.</summary>
    public async Task<T?> PushAsync<T>(Configuration configuration) where T : ViewController
    {
        using var parameters = configuration.LendParameters();
        while (_isBusy)
            await Wait.NextFrame(DestroyToken);

        CheckSupported(configuration.TransitionType);
        var pushed = await RunAsync(configuration.TransitionType, async operation =>
        {
            SetBackgroundLastView(configuration.Name);
            operation.Opened = await OpenViewAsync(operation, StackOf(configuration), configuration);
        });
        return pushed.Opened as T;
    }

    /// <exception cref="NavigationException">There is no view above the root.</exception>
    public override async Task PopAsync(bool restoreLast, TransitionType transitionType)
    {
        while (_isBusy)
            await Wait.NextFrame(DestroyToken);
        if (_viewStack.Count <= 1)
            throw NavigationException.NothingToPop();

        await PopTopAsync(_viewStack, restoreLast, transitionType);
    }

    /// <exception cref="NavigationException">No system dialog is open.</exception>
    public override async Task PopSystemAsync()
    {
        while (_isBusy)
            await Wait.NextFrame(DestroyToken);
        if (_systemViewStack.Count == 0)
            throw NavigationException.NothingToPop();

        await PopTopAsync(_systemViewStack, restoreLast: false, TransitionType.None);
    }

    /// <summary>Closes the topmost view of that name too, after releasing those above it without ceremony.</summary>
    /// <exception cref="NavigationException">No such view is on the stack.</exception>
    public async Task PopToAsync(string toViewName, bool restoreLast, TransitionType transitionType)
    {
        while (_isBusy)
            await Wait.NextFrame(DestroyToken);
        var target = FindEntry(toViewName) ?? throw NavigationException.NotInHistory();

        CheckCanRelease(transitionType);
        await RunAsync(transitionType, operation =>
        {
            while (_viewStack.TryPop(out var entry) && entry != target)
                ReleaseViewDesc(operation, entry);
            return RestoreAndCloseAsync(operation, target, restoreLast);
        });
    }

    /// <summary>Releases every view above the root, shows the root again and returns it.</summary>
    /// <exception cref="NavigationException">The root is on top already.</exception>
    /// <exception cref="InvalidOperationException">No view is open.</exception>
    public async Task<T?> GoBackRoot<T>(TransitionType transitionType) where T : ViewController
    {
        if (_viewStack.Count == 0)
            throw new InvalidOperationException("No view is open.");
        while (_isBusy)
            await Wait.NextFrame(DestroyToken);
        if (_viewStack.Count == 1)
            throw NavigationException.AlreadyAtRoot();

        CheckCanRelease(transitionType);
        var root = _viewStack.Last();
        await RunAsync(transitionType, operation =>
        {
            ReleaseDownTo(operation, _viewStack, 1);
            RestoreToForeground();
            return Task.CompletedTask;
        });
        return root.View as T;
    }

    /// <summary>Releases every view but the system dialogs, loads the scene and opens its root view.</summary>
    public async Task ChangeSceneAsync(Configuration sceneConfig)
    {
        using var parameters = sceneConfig.LendParameters();
        while (_isBusy || IsChangingScene)
            await Wait.NextFrame(DestroyToken);

        await RunSceneChangeAsync(sceneConfig, stepper: null);
    }

    /// <summary>The topmost page or popup of that name; system dialogs are not searched.</summary>
    public T? GetViewController<T>(string viewName) where T : ViewController => FindEntry(viewName)?.View as T;

    /// <exception cref="InvalidOperationException">No view is open.</exception>
    public bool IsTopMostView(string viewName) => _viewStack.Peek().Name == viewName;

    public string GetTopViewName() => TopEntry?.Name ?? ViewDescription.NoView;

    private protected override Task<ViewController?> OpenRootViewAsync(Operation operation, Configuration request) =>
        OpenViewAsync(operation, StackOf(request), request);

    private Stack<ViewDescription> StackOf(Configuration request) =>
        request.Layer == ContentLayer.System ? _systemViewStack : _viewStack;

    private ViewDescription? FindEntry(string viewName) => _viewStack.FirstOrDefault(entry => entry.Name == viewName);

    /// <summary>Tells the view at the bottom of the stack, which is the page, what is about to cover it.</summary>
    private void SetBackgroundLastView(string newViewName) => _viewStack.LastOrDefault()?.View.Background(newViewName);

    private async Task<Operation> RunAsync(TransitionType type, Func<Operation, Task> work)
    {
        _isBusy = true;
        var operation = await PerformAsync(type, work);
        operation.CompletePop();
        _isBusy = false;
        operation.ThrowIfFailed();
        return operation;
    }

    private Task PopTopAsync(Stack<ViewDescription> stack, bool restoreLast, TransitionType type)
    {
        CheckCanRelease(type);
        var popped = stack.Pop();
        return RunAsync(type, operation => RestoreAndCloseAsync(operation, popped, restoreLast));
    }

    private Task RestoreAndCloseAsync(Operation operation, ViewDescription popped, bool restoreLast)
    {
        if (restoreLast)
            operation.Try(RestoreToForeground);
        return CloseViewAsync(operation, popped);
    }

    private void RestoreToForeground()
    {
        if (TopEntry is not { } top)
            return;
        if (top.Layer == ContentLayer.Popup)
            MoveUnder(popupViewGroup, top.View.Transform);
        Reveal(top);
    }
}
