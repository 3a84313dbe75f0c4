/*
 * Pushes the input screen, hides the status bar, warms up the shaders of the scenes' roots and
 * starts the ambient sounds, then goes on to the Ready state after one second.
 */
namespace Tidelark.Game;

/// <summary>The first second at sea, before the lobby opens.</summary>
[FishingStateName(FishingState.Entry)]
public sealed class EntryStateController : FishingStateController
{
    [Inject] private readonly FishingInputController _inputController = null!;
    [Inject] private readonly StatusBarController _statusBarController = null!;

    protected override void OnEnter()
    {
        _inputController.Push(null);
        _statusBarController.ForceHide();
        AnalyticsHelper.FirstLobby();
        foreach (var root in Scenes.AllRoots)
            ShaderWarmUp.Add(root);
    }

    protected override async Task OnExecuteAsync()
    {
        AudioHelper.Play(Fx.fx_environ_crowd);
        AudioHelper.Play(Fx.fx_environ_sea);
        // Cancelling the token ends the method here, without the change to Ready.
        await Wait.Seconds(1, Token);
        ChangeState(FishingState.Ready);
    }

    protected override void OnExit()
    {
    }
}
