using System.Runtime.InteropServices;
using R3;
using Tidelark.Foundation;

namespace Tidelark.Navigation;

/// <summary>The base of everything a navigator puts on screen, and of the sub-views inside.</summary>
/// <remarks>
/// A view is prepared, pushed, shown and told that the transition is complete; later it is hidden, popped and told that the
/// pop is complete. Its sub-views go through the same steps with it. This file drives them; the hooks are in the other.
/// </remarks>
public abstract partial class ViewController : Component
{
    /// <summary>For a sub-view: whether it is shown and hidden together with its parent.</summary>
    public bool isShowOnPushed = true;

    public ViewControllerEffector? effector;

    private readonly List<SubViewController> _subViews = [];
    private Canvas _canvas = null!;
    private CancellationTokenSource? _cts;
    private Subject<Unit>? _onPopped;
    private Subject<Unit>? _onHide;
    private bool _activatedBackKey = true;
    private bool _hasAskedToClose;
    private bool _isLeaving;

    // Where the view is heading, while Showed only changes on arrival. So a show can overtake a hide, and the reverse.
    private bool _wantsToShow;

    /// <summary>Whether another view has been pushed over this one.</summary>
    public bool IsBackground { get; private set; }

    public bool Pushed { get; protected set; }

    public bool Showed { get; private set; }

    public UiRect? rectTransform => Transform as UiRect;

    /// <summary>The navigator that spawned the view; sub-views have none.</summary>
    public INavigation? Navigation { get; set; }

    /// <summary>Cancelled when the view is popped or destroyed; the next use after a pop makes a new one.</summary>
    public CancellationTokenSource Cts => _cts ??= new CancellationTokenSource();

    public CancellationToken Token => Owner.IsDestroyed ? new CancellationToken(canceled: true) : Cts.Token;

    public bool IsCancellationRequested => Token.IsCancellationRequested;

    public bool IsActiveBackKey => _activatedBackKey;

    /// <summary>Whether the navigator is closing this view and has yet to complete its pop.</summary>
    private protected bool IsCompletionDue { get; private set; }

    /// <summary>Whether a sub-view is hiding on its way to a pop.</summary>
    private protected bool IsPopPending { get; set; }

    /// <summary>Runs the view's own preparation and that of its sub-views side by side.</summary>
    public async Task PrepareAsync(Parameters? parameters)
    {
        using var tasks = ListPool<Task>.GetSmart();
        tasks.Add(OnPrepareAsync(parameters));
        for (var i = 0; i < _subViews.Count; i++)
            tasks.Add(_subViews[i].PrepareAsync(parameters));
        await Task.WhenAll(CollectionsMarshal.AsSpan(tasks.GetList()));
    }

    public void Push(Parameters? parameters)
    {
        IsBackground = _isLeaving = false;
        OnPush(parameters);
        for (var i = 0; i < _subViews.Count; i++)
            _subViews[i].Push(parameters);
    }

    public Task ShowAsync() => ChangeVisibilityAsync(show: true);

    public Task HideAsync() => ChangeVisibilityAsync(show: false);

    /// <summary>Shows the view at once; no hook runs.</summary>
    public void ForceShow()
    {
        effector?.ForceShow();
        Showed = _wantsToShow = true;
    }

    /// <summary>Hides the view at once; no hook runs.</summary>
    public void ForceHide()
    {
        effector?.ForceHide();
        _onHide?.OnNext(Unit.Default);
        Showed = _wantsToShow = false;
    }

    public void Pop()
    {
        IsPopPending = false;
        for (var i = 0; i < _subViews.Count; i++)
            _subViews[i].Pop();
        OnPop();
    }

    public void PopComplete()
    {
        IsCompletionDue = false;
        for (var i = 0; i < _subViews.Count; i++)
            _subViews[i].PopComplete();
        OnPopComplete();
    }

    public void TransitionComplete()
    {
        OnTransitionComplete();
        OnTransitionCompleteAsync().Forget();
    }

    public void Background(string viewName)
    {
        IsBackground = true;
        OnBackground(viewName);
    }

    public Task ForegroundingAsync(string viewName)
    {
        IsBackground = false;
        return OnForegroundingAsync(viewName);
    }

    public void Foregrounded(string viewName) => OnForeground(viewName);

    public void BackKey() => OnBackKey();

    public void SetActiveBackKey(bool active) => _activatedBackKey = active;

    public void SetSortingOrder(int order) => (_canvas.OverrideSorting, _canvas.SortingOrder) = (true, order);

    public int GetSortingOrder() => _canvas.SortingOrder;

    public Observable<Unit> OnPopAsObservable() => _onPopped ??= new Subject<Unit>();

    public Observable<Unit> OnHideAsObservable() => _onHide ??= new Subject<Unit>();

    public void RaiseOnCompleteOnPop() => _onPopped?.OnCompleted();

    public void RaiseOnCompleteOnHide() => _onHide?.OnCompleted();

    public void AddSubView(SubViewController subView)
    {
        if (!_subViews.Contains(subView))
            _subViews.Add(subView);
    }

    /// <summary>Collects the nearest sub-views below the transform; those below a sub-view are that one's own.</summary>
    public void FindSubViews(Transform parent)
    {
        foreach (var child in parent.Children)
        {
            if (child.Owner.Get<ViewControllerElement>() is { ignoreManaged: true })
                continue;

            if (child.Owner.Get<SubViewController>() is { } subView)
                AddSubView(subView);
            else
                FindSubViews(child);
        }
    }

    /// <summary>The navigator has taken the view off its stack to hide and pop it.</summary>
    internal void BeginClosing() => _isLeaving = IsCompletionDue = true;

    /// <summary>Asks the navigator to close this view, unless it is closing: a second pop would take the view below.</summary>
    private protected async Task CloseOnceAsync(Func<INavigation, Task> pop)
    {
        if (_hasAskedToClose || _isLeaving || Navigation is null)
            return;

        _hasAskedToClose = true;
        try
        {
            await pop(Navigation);
        }
        finally
        {
            _hasAskedToClose = false;
        }
    }

    private async Task ChangeVisibilityAsync(bool show)
    {
        if (Showed == show && _wantsToShow == show)
            return;

        _wantsToShow = show;
        using (var tasks = ListPool<Task>.GetSmart())
        {
            if (effector is not null)
                tasks.Add(show ? effector.ShowAsync(Token) : effector.HideAsync(Token));
            tasks.Add(show ? OnShowAsync() : OnHideAsync());
            for (var i = 0; i < _subViews.Count; i++)
            {
                if (_subViews[i] is ViewController { isShowOnPushed: true } subView)
                    tasks.Add(subView.ChangeVisibilityAsync(show));
            }
            await Task.WhenAll(CollectionsMarshal.AsSpan(tasks.GetList()));
        }

        if (_wantsToShow != show)
            return;
        if (!show)
            _onHide?.OnNext(Unit.Default);
        Showed = show;
    }
}
