/*
 * Builds just enough of the world to hook a fish without running the game. The constructor
 * registers the catalogs, binds the tuning, sets up spawning and particles and then spawns the
 * scene objects, each awaited by running the host. The order matters, since each step resolves
 * what earlier ones bound. Tests hook a fish and steer it through IsPull and CorrectionIndex.
 */
using Tidelark.MasterData;

namespace Tidelark.Game.Tests;

/// <summary>The sea, the fishing area and the preview stage with the shipped content, and a rod that the test holds.</summary>
public sealed class FishPond : IRod, IFishStatusPoint, IDisposable
{
    private readonly ModelRig _rig = new();

    public FishPond()
    {
        WorldCatalog.Register();
        FishCatalog.Register();
        var container = App.Container;
        container.Bind(ContentFiles.ReadJson<MapEnvironmentSet>("Tuning/MapEnvironment.json"));
        container.Bind(ContentFiles.ReadJson<FishMovementSet>("Tuning/FishMovement.json"));
        Tuning = container.Bind(ContentFiles.ReadJson<FishController.Settings>("Tuning/FishActor.json"));
        // The pond binds itself under both interfaces, so whatever resolves the rod or the status
        // point reads the properties that the test sets.
        container.Bind<IRod>(this);
        container.Bind<IFishStatusPoint>(this);
        var services = new SceneObject("Services");
        container.Bind(services.Add<SpawnSystem>());
        var particles = container.Bind(services.Add<ParticlePoolSystem>());
        Host.Await(particles.LoadAsync(Host.Await(Assets.LoadLabelAsync<Template>(nameof(AssetLabel.Particle)))));

        Spawn<FishingCameraController>("FishingCameraRig", null);
        Sea = Spawn<FishingEnvironment>("FishingEnvironment", null);
        // Hangs on the sea's anchor, so the sea must be spawned first.
        Area = Spawn<FishingArea>("FishingArea01", Sea.areaAnchor);
        container.Bind<IFishingArea>(Area);
        Stage = Spawn<FishCaptureMan>(FishStageTemplate.Name, null);
    }

    public HeadlessHost Host => _rig.Host;
    public FishController.Settings Tuning { get; }
    public FishingEnvironment Sea { get; }
    public FishingArea Area { get; }
    public FishCaptureMan Stage { get; }
    public bool IsPull { get; set; }
    public int CorrectionIndex { get; set; }

    /// <summary>A fish of scale 2 at the far edge of the area.</summary>
    public FishController Hook() =>
        Host.Await(Sea.SpawnFishingFishAsync(Fish.Manager[1].ModelName, Area.Transform, Area.FarWorldPosition, 2, false));

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// Binds the spawned object under T, which lets later spawns and the tests resolve it.
    /// </summary>
    private T Spawn<T>(string name, Transform? parent)
        where T : class =>
        App.Container.Bind(
            Host.Await(App.Container.Resolve<SpawnSystem>().SpawnAsync<T>(SpawnCategory.FishingObject, name, parent)));
}
