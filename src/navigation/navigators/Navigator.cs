using Tidelark.Foundation;

namespace Tidelark.Navigation;

/// <summary>What the two navigators share. This file holds transitions, input locks and the back key.</summary>
public abstract partial class Navigator<TSelf> : ComponentSingleton<TSelf>, INavigation where TSelf : Navigator<TSelf>, new()
{
    public Camera viewCamera = null!;
    public UiRect contentViewGroup = null!;
    public UiRect upperViewGroup = null!;
    public UiRect popupViewGroup = null!;
    public UiRect systemViewGroup = null!;
    public NetworkProgressController networkProgressController = null!;

    /// <summary>Covers the screen and swallows touches while it is active.</summary>
    public SceneObject? transitionProgressObject;

    public TransitionController? fadeTransition;

    private int _transitionLockCount;

    // True while the back key is locked, although the name reads the other way.
    private bool _isAbleBackKeyProcess;

    private protected Navigator()
    {
    }

    public Camera ViewCamera => viewCamera;

    public UiRect UpperViewGroup => upperViewGroup;

    public bool IsBackKeyLocked => _isAbleBackKeyProcess;

    /// <summary>The entry that receives the back key.</summary>
    private protected abstract ViewDescription? TopEntry { get; }

    public static Parameters SpawnParam() => ParametersPool.Get();

    public static void DespawnParam(Parameters? parameters) => ParametersPool.Release(parameters);

    public abstract Task PopAsync(bool restoreLast, TransitionType transitionType);

    public abstract Task PopSystemAsync();

    /// <summary>Locks touch and the back key until every open transition has ended, and for a fade draws the curtain.</summary>
    public async Task BeginTransitionAsync(TransitionType type)
    {
        CheckSupported(type);
        SetLockCount(_transitionLockCount + 1);
        if (type == TransitionType.Fade && fadeTransition is not null)
            await fadeTransition.ShowAsync();
    }

    public async Task EndTransitionAsync(TransitionType type)
    {
        if (!IsSupported(type))
            throw new ArgumentOutOfRangeException(nameof(type), type, null);

        try
        {
            if (type == TransitionType.Fade && fadeTransition is not null)
                await fadeTransition.HideAsync();
        }
        finally
        {
            SetLockCount(Math.Max(_transitionLockCount - 1, 0));
        }
    }

    public void LockTouch(bool active) => transitionProgressObject?.SetActiveSafe(active);

    public void LockBackKey(bool active) => _isAbleBackKeyProcess = active;

    /// <summary>Hands the back key to the top view, unless it is locked or that view has switched it off.</summary>
    public void ProcessBackKey()
    {
        if (!IsBackKeyLocked && TopEntry?.View is { IsActiveBackKey: true } view)
            view.BackKey();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        LockTouch(false);
    }

    protected override void OnUpdate()
    {
        if (Input.GetKeyDown(Key.Escape))
            ProcessBackKey();
    }

    private protected static void CheckSupported(TransitionType type)
    {
        if (!IsSupported(type))
            throw new ArgumentOutOfRangeException(typeof(TSelf).Name, $"{type}");
    }

    /// <summary>Does the work inside a transition, which always ends. Failures are left in the returned operation.</summary>
    private protected async Task<Operation> PerformAsync(TransitionType type, Func<Operation, Task> work)
    {
        var operation = new Operation();
        await operation.TryAsync(() => BeginTransitionAsync(type));
        await operation.TryAsync(() =>
        {
            DestroyToken.ThrowIfCancellationRequested();
            return work(operation);
        });
        await operation.TryAsync(() => EndTransitionAsync(type));
        operation.Try(() => operation.Opened?.TransitionComplete());
        return operation;
    }

    private static bool IsSupported(TransitionType type) => type is TransitionType.None or TransitionType.Fade;

    private void SetLockCount(int count)
    {
        _transitionLockCount = count;
        LockTouch(count > 0);
        LockBackKey(count > 0);
    }
}
