/*
 * Starts a routine on the first frame that waits for the next one and then fades to
 * entryPointScene.
 */
using Tidelark.Navigation;

namespace Tidelark.Game;

/// <summary>Moves on from the first scene.</summary>
public sealed class EntryPointLoader : Component
{
    public Scene entryPointScene = Scene.EntryPoint;

    protected override void OnFirstFrame() => StartRoutine(Load());

    private IEnumerator<Wait> Load()
    {
        yield return Wait.NextFrame();
        NavigationHelper.ChangeScene(entryPointScene, null, TransitionType.Fade);
    }
}
