using Tidelark.Foundation;

namespace Tidelark.Navigation;

// Changing the scene. Pushes and pops may go on meanwhile, but a second scene change waits for the first: a root view often
// asks for the next scene while it is still being pushed.
public abstract partial class Navigator<TSelf>
{
    private const float ActivationProgress = 0.8f;

    private protected bool IsChangingScene { get; private set; }

    /// <summary>The stacks that a scene change empties.</summary>
    private protected abstract IEnumerable<Stack<ViewDescription>> SceneStacks { get; }

    /// <summary>Opens a new scene's root view; null when it failed.</summary>
    private protected abstract Task<ViewController?> OpenRootViewAsync(Operation operation, Configuration request);

    private protected virtual void ReleaseAllView(Operation operation)
    {
        foreach (var stack in SceneStacks)
        {
            while (stack.TryPop(out var entry))
            {
                operation.Try(entry.View.ForceHide);
                ReleaseViewDesc(operation, entry);
            }
        }
    }

    /// <summary>The catalogue drops an asset with its last user, and despawned views go at the end of the frame.</summary>
    private protected async Task UnloadUnusedAssetsAsync() => await Wait.NextFrame(DestroyToken);

    private protected async Task RunSceneChangeAsync(Configuration sceneConfig, ILoadingStepper? stepper)
    {
        CheckSupported(sceneConfig.TransitionType);
        if (TopEntry is not null)
            Util.CheckNotNull(Despawn);

        IsChangingScene = true;
        _transitionLockCount = 0;
        SceneController? entered = null;
        var operation = await PerformAsync(
            sceneConfig.TransitionType, async operation => entered = await EnterSceneAsync(operation, sceneConfig, stepper));
        IsChangingScene = false;

        if (entered.IsAssigned())
            operation.Try(entered.FinishTransition);
        operation.ThrowIfFailed();
    }

    /// <returns>The new scene's controller, when it has one and its root view, if any, has opened.</returns>
    private async Task<SceneController?> EnterSceneAsync(Operation operation, Configuration sceneConfig, ILoadingStepper? stepper)
    {
        ReleaseAllView(operation);
        await UnloadUnusedAssetsAsync();
        var controller = await LoadScene(sceneConfig, stepper);
        if (controller?.GetRootViewConfiguration() is not { } root)
            return controller;

        using var rootParameters = root.LendParameters();
        foreach (var (key, value) in sceneConfig.Parameters)
            root.Parameters.Add(key, value);
        var view = await OpenRootViewAsync(operation, root);
        view?.TransitionComplete();
        return view is null ? null : controller;
    }

    private async Task<SceneController?> LoadScene(Configuration sceneConfig, ILoadingStepper? stepper)
    {
        stepper?.StartLoading();
        try
        {
            if (stepper is not null)
                await Wait.NextFrame(DestroyToken);

            var load = Scenes.Load(sceneConfig.Name);
            while (!load.IsDone)
            {
                stepper?.SetLoadingStep(load.Progress);
                load.AllowActivation = load.Progress > ActivationProgress;
                await Wait.NextFrame(DestroyToken);
            }

            var scene = await load.Completion;
            var controller = scene.Roots.Select(root => root.Get<SceneController>()).FirstOrDefault(found => found is not null);
            if (controller is not null)
                await controller.InitializeAsync(sceneConfig.Parameters);
            return controller;
        }
        finally
        {
            stepper?.FinishLoading();
        }
    }
}
