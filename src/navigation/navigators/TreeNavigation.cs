using Tidelark.Foundation;

namespace Tidelark.Navigation;

/// <summary>The navigator in which every page opens a branch, with the popups and dialogs over it as leaves.</summary>
/// <remarks>
/// Kept on purpose: the game navigates with <see cref="SingleNavigation"/> and never calls it. An operation that finds another
/// one running is refused with a <see cref="NavigationException"/>.
/// </remarks>
public partial class TreeNavigation : Navigator<TreeNavigation>
{
    /// <summary>The parameter that names the view which was on top when a request was made.</summary>
    public const string FromViewKey = "from_view";

    /// <summary>The parameter that names the scene requested before this one.</summary>
    public const string PreviousSceneKey = "prev_scene";

    public UiRect serviceViewGroup = null!;

    private readonly Tree _tree = new();
    private string _lastSceneName = "";
    private bool _lockWorking;

    public UiRect ServiceViewGroup => serviceViewGroup;

    public ILoadingStepper? LoadingStepper { get; set; }

    private protected override ViewDescription? TopEntry => _tree.TopBranch?.Top;

    private protected override IEnumerable<Stack<ViewDescription>> SceneStacks => [.. _tree.Values];

    /// <summary>Opens a page's branch and makes it the root.</summary>
    public Task<T?> PushRootAsync<T>(Configuration configuration) where T : ViewController =>
        PushBranchAsync<T>(configuration, pop: false, asRoot: true);

    /// <summary>Opens a page's branch, or returns to it. The branch that was on screen is closed or put away.</summary>
    public Task<T?> PushBranchAsync<T>(Configuration configuration, bool pop) where T : ViewController =>
        PushBranchAsync<T>(configuration, pop, asRoot: false);

    /// <summary>Opens a view over the top branch, whose other views stay as they are.</summary>
    public Task<T?> PushLeafAsync<T>(Configuration configuration) where T : ViewController =>
        OpenAsync<T>(configuration, needsBranch: true, operation =>
        {
            // A scene change may have closed the branch while the curtain was falling.
            var branch = _tree.TopBranch ?? throw NavigationException.NoOpenBranch();
            return OpenViewAsync(operation, branch, configuration, TrySetTopmostPopup);
        });

    /// <summary>Closes the top view. When it is a page, the branch opened before it comes back.</summary>
    public override async Task PopAsync(bool restoreLast, TransitionType transitionType)
    {
        CheckIdle();
        if (_tree.IsEmptyOpenedView())
            throw NavigationException.NotInHistory();

        await PopUntilAsync(_ => true, restoreLast, transitionType);
    }

    /// <summary>Closes views until the named one is on top; only the last of them is hidden first.</summary>
    public async Task PopToAsync(string toViewName, bool restoreLast, TransitionType transitionType)
    {
        CheckIdle();
        if (!_tree.InPopOrder().Skip(1).Any(entry => entry.Name == toViewName))
            throw NavigationException.NotInHistory();

        await PopUntilAsync(next => next.Name == toViewName, restoreLast, transitionType);
    }

    /// <summary>Does nothing: here a system dialog is a leaf like any other.</summary>
    public override Task PopSystemAsync() => Task.CompletedTask;

    /// <summary>Opens a page's branch in place of every other branch but the root.</summary>
    public Task<T?> ChangeBranch<T>(Configuration configuration) where T : ViewController =>
        OpenAsync<T>(configuration, needsBranch: false, operation => ReplaceBranchesAsync(operation, configuration));

    /// <summary>Closes every branch but the root, brings the root's page back and returns it.</summary>
    public async Task<T?> GoBackRoot<T>(TransitionType transitionType) where T : ViewController
    {
        CheckIdle();
        if (_tree.Root == _tree.TopBranch)
            throw NavigationException.AlreadyAtRoot();
        var root = _tree.Root ?? throw NavigationException.NotInHistory();

        CheckCanRelease(transitionType);
        await RunAsync(transitionType, operation => ReturnToRootAsync(operation, root));
        return root.Top?.View as T;
    }

    /// <summary>Releases every view, loads the scene and opens its root page as the root branch.</summary>
    public async Task ChangeSceneAsync(Configuration sceneConfig)
    {
        using var parameters = sceneConfig.LendParameters();
        while (IsChangingScene)
            await Wait.NextFrame(DestroyToken);
        CheckIdle();

        sceneConfig.Parameters[FromViewKey] = _tree.GetTopViewName();
        sceneConfig.Parameters[PreviousSceneKey] = _lastSceneName;
        _lastSceneName = sceneConfig.Name;
        await RunSceneChangeAsync(sceneConfig, LoadingStepper);
    }

    /// <summary>The topmost view of that name in the top branch.</summary>
    /// <exception cref="ArgumentNullException">No branch is open.</exception>
    public T? GetViewController<T>(string viewName) where T : ViewController =>
        Util.CheckNotNull(_tree.TopBranch).FirstOrDefault(entry => entry.Name == viewName)?.View as T;

    public bool IsTopMostView(string? viewName) => _tree.TopBranch?.Peek().Name == viewName;

    /// <summary>The top view's name; empty when nothing is open.</summary>
    public string GetTopMostViewName() => TopEntry?.Name ?? "";

    private void CheckIdle()
    {
        if (_lockWorking)
            throw NavigationException.Busy();
    }

    private async Task<Operation> RunAsync(TransitionType type, Func<Operation, Task> work)
    {
        _lockWorking = true;
        var operation = await PerformAsync(type, work);

        // Free before the pop completes, so that whoever awaited a dialog can open the next view straight away.
        _lockWorking = false;
        operation.CompletePop();
        operation.ThrowIfFailed();
        return operation;
    }

    /// <summary>The frame around every operation that opens a view.</summary>
    private async Task<T?> OpenAsync<T>(Configuration request, bool needsBranch, Func<Operation, Task<ViewController?>> open)
        where T : ViewController
    {
        using var parameters = request.LendParameters();
        CheckIdle();
        if (needsBranch && _tree.IsEmptyOpenedView())
            throw NavigationException.NoOpenBranch();
        if (_tree.TopBranch is { } top && top.Name == request.Name)
            throw NavigationException.SameBranch();
        CheckSupported(request.TransitionType);

        request.Parameters[FromViewKey] = _tree.GetTopViewName();
        var opening = await RunAsync(request.TransitionType, async operation => operation.Opened = await open(operation));
        return opening.Opened as T;
    }

    private Task PopUntilAsync(Func<ViewDescription, bool> stays, bool restoreLast, TransitionType type)
    {
        CheckCanRelease(type);
        return RunAsync(type, async operation =>
        {
            var old = _tree.TopBranch;
            var (popped, next) = _tree.PopFromTopBranch();
            while (next is not null && !stays(next))
            {
                ReleaseViewDesc(operation, popped);
                (popped, next) = _tree.PopFromTopBranch();
            }

            if (restoreLast && _tree.TopBranch is { } top)
                await RestoreToForegroundAsync(operation, popped.Name, top, changedBranch: top != old);
            await CloseViewAsync(operation, popped);
        });
    }
}
