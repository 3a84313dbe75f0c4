using Tidelark.Navigation;

namespace Tidelark.Game;

/// <summary>Hands the navigator the game's way of spawning views, for good, and shows the entry page.</summary>
public sealed class EntryPointSceneController : SceneController
{
    [Inject] private readonly SpawnSystem _spawnSystem = null!;

    public override void InstallBindings()
    {
        base.InstallBindings();
        SingleNavigation.Instance.Despawn = _spawnSystem.Despawn;
        SingleNavigation.Instance.SpawnAsync = (name, parent) =>
            _spawnSystem.SpawnAsync<ViewController>(SpawnCategory.View, name, parent);
        AppHelper.Initialize();
    }

    public override Configuration GetRootViewConfiguration() => NavigationHelper.PageRequest(Page.EntryPointPage);
}
