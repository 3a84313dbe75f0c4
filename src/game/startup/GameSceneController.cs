/*
 * Brings the fishing scene up and takes it down again. InstallBindings points object creation at
 * this scene's container, and InitializeAsync loads the saved bundles, applies the sound and
 * vibration settings, and spawns the parts of the fishing world one at a time, binding each as it
 * arrives. OnTeardown gives those parts back through the fields that loading filled, while OnQuit
 * settles rewards and saves.
 */
using Tidelark.Navigation;

namespace Tidelark.Game;

/// <summary>Loads the player's progress, sets the fishing world up around the fishing page, and saves on quit.</summary>
public sealed class GameSceneController : SceneController
{
    public const string ContentCameraId = "ContentCamera";

    [Inject] private readonly ParticlePoolSystem _particlePool = null!;
    [Inject] private readonly SpawnSystem _spawnSystem = null!;
    [Inject] private readonly BundleSystem _bundleSystem = null!;
    [Inject] private readonly HapticsHelper _vibrationHelper = null!;
    [Inject] private readonly PendingRewards _pendingRewards = null!;

    private FishingCameraController? _cameraRig;
    private FishingEnvironment? _environment;
    private FishingArea? _fishingArea;
    private CatenaryRopeSystem? _rope;
    private RodController? _rodController;
    private FishCaptureMan? _fishCaptureMan;

    public override void InstallBindings()
    {
        base.InstallBindings();
        // Both delegates are static and get the same method, so pooled spawns and asset instances
        // are created through this scene's container. The last scene to assign them decides for
        // the whole process.
        SpawnSystem.InstantiateDelegates = ContainerInstanceProvider.InstantiateDelegates = Container.InstantiateAt;
        Container.Bind(this);
        Container.Bind(NavigationHelper.GetContentCamera(), ContentCameraId);
    }

    public override async Task InitializeAsync(Parameters? parameters)
    {
        // Loaded before anything is spawned, so the world's parts can rely on the saved data from
        // their first moment.
        _bundleSystem.Load();
        AudioHelper.SetBgmVolume(ConfigHelper.MusicVolume);
        AudioHelper.SetFxVolume(ConfigHelper.SfxVolume);
        _vibrationHelper.SetActive(ConfigHelper.Vibration);
        await LoadFishingObject();
        await LoadParticles();

        // The fight's music would otherwise be read, a megabyte and more, in the first frame of the first fight.
        AudioHelper.Prepare(Bgm.bgm_fighting);

        // Decoding the skies, skins and sprites leaves large buffers behind. Hand their memory back while the curtain is
        // still down, rather than carry it for as long as the game runs.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    public override Configuration GetRootViewConfiguration() => NavigationHelper.PageRequest(Page.FishingPage);

    protected override void OnQuit()
    {
        // Settled before the save, so that whatever settling changes in the bundles is written
        // with it.
        _pendingRewards.SettleAll();
        _bundleSystem.Save();
        AnalyticsHelper.GameFinished();
    }

    protected override void OnTeardown()
    {
        // The rod, the rope and the area hang from anchors of the environment, so they are given
        // back before it is.
        DespawnAndUnbind(_rodController);
        DespawnAndUnbind(_rope);
        DespawnAndUnbind(_fishingArea);
        DespawnAndUnbind(_environment);
        DespawnAndUnbind(_cameraRig);
        DespawnAndUnbind(_fishCaptureMan);
    }

    /// <summary>
    /// The order matters: the area, rope and rod take their parents from the environment, which
    /// must therefore have arrived. Each await also leaves the earlier parts bound before the next
    /// one is spawned.
    /// </summary>
    private async Task LoadFishingObject()
    {
        const SpawnCategory Category = SpawnCategory.FishingObject;
        _cameraRig = await SpawnAndBindAsync<FishingCameraController>(Category, "FishingCameraRig", Transform);
        _environment = await SpawnAndBindAsync<FishingEnvironment>(Category, "FishingEnvironment", Transform);
        _fishingArea = await SpawnAndBindAsync<FishingArea>(Category, "FishingArea01", _environment.areaAnchor);
        Container.Bind<IFishingArea>(_fishingArea);
        _rope = await SpawnAndBindAsync<CatenaryRopeSystem>(Category, "Rope01", _environment.anchorGroup.Transform);
        _rodController = await SpawnAndBindAsync<RodController>(Category, "Rod01", _environment.rodAnchor);
        Container.Bind<IRod>(_rodController);
        _fishCaptureMan = await SpawnAndBindAsync<FishCaptureMan>(Category, FishStageTemplate.Name, Transform);
    }

    /// <summary>
    /// The templates are fetched by label first and then handed to the pool; the token ties the
    /// pool's loading to this controller's life.
    /// </summary>
    private async Task LoadParticles() =>
        await _particlePool.LoadAsync(await ResourcesLoadHelper.LoadAssetsAsync<Template>(AssetLabel.Particle), DestroyToken);

    private async Task<T> SpawnAndBindAsync<T>(SpawnCategory category, string templateName, Transform parent)
        where T : Component => Container.Bind(await _spawnSystem.SpawnAsync<T>(category, templateName, parent));

    /// <summary>
    /// T is inferred from the field's declared type, which is the type SpawnAndBindAsync bound the
    /// component under, so the two must stay the same.
    /// </summary>
    private void DespawnAndUnbind<T>(T? component)
        where T : Component
    {
        // A field is still null when loading ended before its turn, and a component may already
        // have been destroyed; neither can be handed to the spawn system.
        if (component is null or { IsDestroyed: true })
            return;
        Container.Unbind<T>();
        _spawnSystem.Despawn(component.Transform);
    }
}
