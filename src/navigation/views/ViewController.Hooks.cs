using R3;
using Tidelark.Foundation;

namespace Tidelark.Navigation;

// What a view overrides. Overrides of OnCreate, OnTeardown, OnPush and OnPop call the base first.
public abstract partial class ViewController
{
    protected override void OnCreate()
    {
        _canvas = Owner.GetOrAddComponent<Canvas>();
        Owner.GetOrAddComponent<UiRaycaster>();
        FindSubViews(Transform);
    }

    protected override void OnTeardown()
    {
        EngineExtension.CancelSafe(ref _cts);
        RaiseOnCompleteOnPop();
    }

    /// <summary>Loads what the view needs. The parameters go back to their pool once it is shown: copy, do not keep.</summary>
    protected virtual Task OnPrepareAsync(Parameters? parameters) => Task.CompletedTask;

    protected virtual void OnPush(Parameters? parameters) => Pushed = true;

    protected virtual void OnPop()
    {
        if (effector is { Owner.ActiveInHierarchy: true })
        {
            effector.ForceHide();
            _wantsToShow = false;
        }
        _onPopped?.OnNext(Unit.Default);
        EngineExtension.CancelSafe(ref _cts);
        Pushed = false;
    }

    /// <summary>Runs after the view has been despawned; not for one that is only released, as in a scene change.</summary>
    protected virtual void OnPopComplete()
    {
    }

    protected virtual Task OnShowAsync() => Task.CompletedTask;

    protected virtual Task OnHideAsync() => Task.CompletedTask;

    /// <summary>The tree navigator is about to bring this page back, leaving the named view.</summary>
    protected virtual Task OnForegroundingAsync(string viewName) => Task.CompletedTask;

    protected virtual void OnForeground(string viewName)
    {
    }

    /// <summary>The named view is being pushed over this page.</summary>
    protected virtual void OnBackground(string viewName)
    {
    }

    protected virtual void OnTransitionComplete()
    {
    }

    /// <summary>Started after <see cref="OnTransitionComplete"/>; the navigator does not wait for it.</summary>
    protected virtual Task OnTransitionCompleteAsync() => Task.CompletedTask;

    protected virtual void OnBackKey() => CloseOnceAsync(PopAndRestore).Forget();

    private protected static Task PopAndRestore(INavigation navigation) =>
        navigation.PopAsync(restoreLast: true, TransitionType.None);
}
