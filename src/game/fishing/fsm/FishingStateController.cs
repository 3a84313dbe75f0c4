/*
 * Gives a fishing state a repeatable visit: FishingFsm calls Enter, then Execute, and Exit when
 * another state is due. Subclasses put their work in OnEnter, OnExecuteAsync and OnExit. Each
 * visit has its own token, which asynchronous work has to watch in order to end with the visit.
 */
using R3;
using Tidelark.Foundation;
using Tidelark.Navigation;

namespace Tidelark.Game;

/// <summary>A state of the fishing loop, with the screen and the sub-views that show while it lasts.</summary>
public abstract class FishingStateController : Component
{
    public required CanvasGroup canvasGroup;

    /// <summary>Pushed on entry and popped on exit. No other view may push them.</summary>
    public List<SubViewController> managedViews = [];

    [Inject] private readonly FishingFsm _fsm = null!;
    [Inject] private readonly FishingViewModel _viewModel = null!;

    private CancellationTokenSource? _cts;
    private Subject<Unit>? _onExit;

    public event Action? EnterAfter;

    public event Action? ExitAfter;

    public bool Activated { get; private set; }
    public CancellationTokenSource? Cts => _cts;

    /// <summary>Cancelled when the current visit ends.</summary>
    public CancellationToken Token => _cts?.Token ?? new CancellationToken(canceled: true);

    protected FishingViewModel ViewModel => _viewModel;

    public void Enter()
    {
        // The token is renewed even when the state is already active; only the rest of the entry
        // is skipped then.
        EngineExtension.CancelSafe(ref _cts);
        _cts = new CancellationTokenSource();
        if (Activated)
            return;

        Activated = true;
        // Runs before the push, so a view that OnEnter adds with AddSubView is pushed in this same
        // visit.
        OnEnter();
        managedViews.ForEach(view => view.Push(null));
        canvasGroup.Show();
        foreach (var view in managedViews.Where(view => view.isShowOnPushed))
            view.ForceShow();
        EnterAfter?.Invoke();
    }

    public void Execute() => OnExecuteAsync().Forget();

    public void Exit()
    {
        if (!Activated)
            return;

        Activated = false;
        canvasGroup.Hide();
        managedViews.ForEach(view => view.ForceHide());
        managedViews.ForEach(view => view.Pop());
        // OnExit and the OnExitAsObservable subscribers run before the token is cancelled, the
        // ExitAfter listeners after it.
        OnExit();
        _onExit?.OnNext(Unit.Default);
        CancelToken();
        ExitAfter?.Invoke();
    }

    public void ChangeState(FishingState state) => _fsm.ChangeState(state);

    /// <summary>
    /// Emits on each completed exit but does not complete there, so a subscription outlasts the
    /// visit unless it is cut with TakeUntilExit.
    /// </summary>
    public Observable<Unit> OnExitAsObservable() => _onExit ??= new Subject<Unit>();

    public void AddSubView(SubViewController view)
    {
        if (!managedViews.Contains(view))
            managedViews.Add(view);
    }

    public void CancelToken()
    {
        // FishingFsm.Stop also calls this on inactive states, whose Exit would return before
        // hiding anything.
        canvasGroup.Hide();
        EngineExtension.CancelSafe(ref _cts);
    }

    protected override void OnCreate() => canvasGroup.Hide();

    protected override void OnTeardown()
    {
        RaiseOnCompleteOnExit();
        EngineExtension.CancelSafe(ref _cts);
    }

    protected abstract void OnEnter();

    protected virtual Task OnExecuteAsync() => Task.CompletedTask;

    protected abstract void OnExit();

    protected virtual void RaiseOnCompleteOnExit() => _onExit?.OnCompleted();
}
