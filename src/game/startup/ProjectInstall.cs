/*
 * Fills the container that GameSetup passes in with tuning sets, models, the spawn pool and three
 * long-lived components. View models are initialized by a separate call, which needs these
 * bindings in place.
 */
namespace Tidelark.Game;

/// <summary>Binds what lives as long as the process.</summary>
public static class ProjectInstall
{
    public static void InstallBindings(Container container)
    {
        container.BindTuning<FishMovementSet>("FishMovement");
        container.BindTuning<MapEnvironmentSet>("MapEnvironment");
        container.BindTuning<HapticsPatternSet>("Haptics");
        ModelBindings.Install(container);
        BindToInstantiate(container);
        BindComponent<SpawnSystem>(container);
        BindComponent<ParticlePoolSystem>(container);
        BindComponent<HapticsHelper>(container);
        ResourcesLoadHelper.Initialize();
    }

    public static void InitializeViewModel() => ModelBindings.InitializeViewModels(App.Container);

    public static void BindToInstantiate(Container container) => container.BindToSpawnPool();

    /// <summary>
    /// Each component gets a scene object of its own, named after its type. Without
    /// KeepAcrossScenes that object would go with its scene, while the container's single instance
    /// still referred to it.
    /// </summary>
    private static void BindComponent<T>(Container container)
        where T : Component, new() =>
        container.BindSingle(() =>
        {
            var owner = new SceneObject(typeof(T).Name);
            owner.KeepAcrossScenes();
            return owner.Add<T>();
        });
}
