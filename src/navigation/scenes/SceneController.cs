namespace Tidelark.Navigation;

/// <summary>Sits on a root object of a scene: binds the scene's objects, sets the scene up and names its root view.</summary>
public abstract class SceneController : Installer
{
    public const string BootstrapScene = "Bootstrap";

    private static bool _isLoadedBootstrap;

    static SceneController() => ProcessState.OnReset(() => _isLoadedBootstrap = false);

    /// <summary>Starts loading the bootstrap scene beside the others, once in a process; null when there is no need.</summary>
    public static SceneLoad? LoadBootstrap()
    {
        if (_isLoadedBootstrap)
            return null;

        _isLoadedBootstrap = true;
        return Scenes.Find(BootstrapScene) is null ? Scenes.Load(BootstrapScene, SceneLoadMode.Additive) : null;
    }

    /// <summary>Runs behind the curtain, before the root view is made. Copy what you need from the parameters.</summary>
    public virtual Task InitializeAsync(Parameters? parameters) => Task.CompletedTask;

    public virtual void Finalized()
    {
    }

    /// <summary>The transition into the scene has ended.</summary>
    public virtual void FinishTransition()
    {
    }

    /// <summary>The view to open with the scene, if any. It also receives the scene's parameters.</summary>
    public virtual Configuration? GetRootViewConfiguration() => null;
}
