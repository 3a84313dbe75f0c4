using Tidelark.Foundation;

namespace Tidelark.Navigation;

// Opening, putting away, restoring and closing whole branches.
public partial class TreeNavigation
{
    /// <summary>Brings a branch's views in front of their siblings and plays their show effects together.</summary>
    public Task RestoreBranch(Branch branch)
    {
        TrySetTopmostPopup();
        branch.ForEach(entry => entry.View.Transform.MoveToLastSibling());
        return Task.WhenAll(branch.Select(entry => entry.View.ShowAsync()));
    }

    private protected override void OnStacked(Stack<ViewDescription> stack) => _tree.TopBranch = (Branch)stack;

    private protected override void ReleaseAllView(Operation operation)
    {
        base.ReleaseAllView(operation);
        _tree.Deinit();
    }

    private protected override async Task<ViewController?> OpenRootViewAsync(Operation operation, Configuration request)
    {
        var view = await OpenBranchAsync(operation, request, [.. _tree.BranchHistory]);
        _tree.Root = _tree.TopBranch;
        return view;
    }

    private static void BackgroundPage(Branch branch, string newViewName) => branch.Page?.View.Background(newViewName);

    private static void HideBranch(Operation operation, Branch branch)
    {
        foreach (var entry in branch)
        {
            operation.Try(entry.View.ForceHide);
            entry.View.Owner.SetActiveSafe(false);
        }
    }

    private Task<T?> PushBranchAsync<T>(Configuration request, bool pop, bool asRoot) where T : ViewController =>
        OpenAsync<T>(request, needsBranch: false, async operation =>
        {
            TryCleanupToplevelPopup();
            var old = _tree.TopBranch;
            string[] history = [.. _tree.BranchHistory];
            _tree.TryRemoveBranchHistory(request.Name);
            if (pop)
                _tree.BranchHistory.TryPop(out _);

            var existing = _tree.GetValueOrDefault(request.Name);
            var view = await OpenBranchAsync(operation, request, history, beforePush: () =>
            {
                if (existing is not null)
                    Rewind(operation, existing);
                if (old is not null)
                    Leave(operation, old, pop, request.Name);
            });
            if (asRoot && view is not null)
                _tree.Root = _tree.TopBranch;
            return view;
        });

    private async Task<ViewController?> ReplaceBranchesAsync(Operation operation, Configuration request)
    {
        var old = _tree.TopBranch;
        PruneToRoot(operation);
        string[] fallback = old is null || old == _tree.Root ? [.. _tree.BranchHistory] : [old.Name, .. _tree.BranchHistory];
        var view = await OpenBranchAsync(operation, request, fallback);
        if (view is null)
            return null;

        if (old is not null)
            PopBranch(operation, old);
        await UnloadUnusedAssetsAsync();
        GC.Collect();
        return view;
    }

    private async Task ReturnToRootAsync(Operation operation, Branch root)
    {
        var old = _tree.TopBranch;
        PruneToRoot(operation);
        _tree.TopBranch = root;
        if (old is not null)
            await HideAndPopBranch(operation, old);
        await RestoreToForegroundAsync(operation, old?.Name ?? ViewDescription.NoView, root, changedBranch: true);
    }

    /// <summary>Puts the request's branch on top and presents its page, which is spawned unless it is there already.</summary>
    /// <param name="fallback">The history, newest first, to return to when the page fails to open.</param>
    /// <returns>The page; null when it failed.</returns>
    private async Task<ViewController?> OpenBranchAsync(
        Operation operation, Configuration request, string[] fallback, Action? beforePush = null)
    {
        var branch = _tree.GetBranch(request.Name);
        _tree.BranchHistory.Push(request.Name);
        if (branch.Count > 0)
            OnStacked(branch);

        var view = branch.Page is not { } page ? await OpenViewAsync(operation, branch, request, beforePush)
            : await operation.TryAsync(() => PresentAsync(page, request, beforePush)) ? page.View
            : null;
        if (view is not null)
            return view;

        HideBranch(operation, branch);
        if (branch.Count == 0)
            _tree.RemoveBranch(branch);
        _tree.SetHistory(fallback);
        if (_tree.TopBranch is { Page: { } previous } top)
            await RestoreToForegroundAsync(operation, request.Name, top, changedBranch: !previous.View.Owner.ActiveSelf);
        return null;
    }

    /// <summary>Ends the earlier push of a page that is about to be pushed again.</summary>
    private void Rewind(Operation operation, Branch branch)
    {
        PopAllLeaf(operation, branch);
        var page = branch.Peek().View;
        page.Transform.MoveToLastSibling();
        operation.Try(page.Pop);
    }

    private void Leave(Operation operation, Branch branch, bool pop, string newViewName)
    {
        if (pop)
        {
            PopBranch(operation, branch);
            return;
        }
        operation.Try(() => BackgroundPage(branch, newViewName));
        HideBranch(operation, branch);
    }

    /// <summary>Leaves only the root's page, in the history too, and the top branch, which the caller deals with.</summary>
    private void PruneToRoot(Operation operation)
    {
        TryCleanupToplevelPopup();
        foreach (var branch in _tree.GetBranches().Where(branch => branch != _tree.TopBranch))
            PopBranch(operation, branch);

        _tree.BranchHistory.Clear();
        if (_tree.Root is not { } root)
            return;
        _tree.BranchHistory.Push(root.Name);
        PopAllLeaf(operation, root);
    }

    private void PopAllLeaf(Operation operation, Branch branch) => ReleaseDownTo(operation, branch, 1);

    /// <summary>Releases a branch without hiding it. The root's page is only put away.</summary>
    private void PopBranch(Operation operation, Branch branch)
    {
        if (branch == _tree.Root)
        {
            PopAllLeaf(operation, branch);
            HideBranch(operation, branch);
            return;
        }
        ReleaseDownTo(operation, branch, 0);
        _tree.RemoveBranch(branch);
    }

    private async Task HideAndPopBranch(Operation operation, Branch branch)
    {
        await operation.TryAsync(() => Task.WhenAll(branch.Select(entry => entry.View.HideAsync())));
        PopBranch(operation, branch);
    }

    private async Task RestoreToForegroundAsync(Operation operation, string fromViewName, Branch branch, bool changedBranch)
    {
        if (branch is not { Top: { } top, Page: { } page })
            return;

        if (changedBranch)
        {
            branch.Reverse().Skip(1).ForEach(Reveal);
            await operation.TryAsync(() => page.View.ForegroundingAsync(fromViewName));
            Reveal(page);
            operation.Try(() => page.View.Foregrounded(fromViewName));
            operation.Try(() => RaiseForeground(page));
        }

        if (top.Layer == ContentLayer.Popup)
            MoveUnder(popupViewGroup, top.View.Transform);
        TrySetTopmostPopup();
        Reveal(top);
    }

    private void TryCleanupToplevelPopup()
    {
        if (TopEntry is { Layer: ContentLayer.Popup } top)
            MoveUnder(contentViewGroup, top.View.Transform);
    }

    /// <summary>Leaves only the newest popup in the popup group.</summary>
    private void TrySetTopmostPopup()
    {
        while (popupViewGroup.Children.Count > 1)
            MoveUnder(contentViewGroup, popupViewGroup.Children[0]);
    }
}
