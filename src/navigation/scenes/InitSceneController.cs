namespace Tidelark.Navigation;

/// <summary>Starts the scene controller beside it when its scene is opened without a navigator. No root view is pushed.</summary>
/// <remarks>Kept on purpose: nothing in the game calls it.</remarks>
public class InitSceneController : Component
{
    protected override void OnFirstFrame() => StartSceneAsync().Forget();

    private async Task StartSceneAsync()
    {
        if (SceneController.LoadBootstrap() is { } bootstrap)
            await bootstrap.Completion.WaitAsync(DestroyToken);
        else
            await Wait.NextFrame(DestroyToken);

        if (Owner.Get<SceneController>() is not { } controller)
            return;
        await controller.InitializeAsync(null);
        controller.FinishTransition();
    }
}
