using Tidelark.Foundation;

namespace Tidelark.Game;

/// <summary>The sea: its map and its changing sky, the hooked fish, and the one water effect shown at a time.</summary>
public sealed class FishingEnvironment : Component
{
    /// <summary>The layer of a released fish, and so of the lure that was in its mouth.</summary>
    public const string FishLayer = "Fish";

    /// <summary>The parent of the line.</summary>
    public required SceneObject anchorGroup;

    public required Transform rodAnchor, boatAnchor, areaAnchor, waterEffectAnchor;

    /// <summary>Where a beaten fish is dragged to, and where its leap from there ends.</summary>
    public required Transform goalAnchor, landingGoalAnchor;

    public required SceneObject oceanObject;

    [Inject] private readonly ParticlePoolSystem _particlePool = null!;
    [Inject] private readonly SpawnSystem _spawnSystem = null!;
    [Inject] private readonly FishingCameraController _cameraRig = null!;
    [Inject] private readonly MapEnvironmentSet _mapEnvironmentSet = null!;

    private string _mapName = "";
    private LoadedScene? _mapInstance;
    private SkyCycle? _skyCycle;
    private bool _isSpecialFish;

    public FishingCameraController CameraRig => _cameraRig;
    public Camera? TargetCamera { get; private set; }

    /// <summary>The water effect now shown.</summary>
    public Transform? WaterSpray { get; private set; }

    /// <summary>The hooked fish.</summary>
    public FishController? FishController { get; set; }

    /// <summary>Loads a map, unless it is the one that is loaded or being loaded.</summary>
    public async Task InitializeAsync(string mapName)
    {
        if (mapName == _mapName)
            return;

        await ReleaseMapAsync();
        _mapName = mapName;
        Scenes.Active = _mapInstance = await ResourcesLoadHelper.LoadSceneAsync(mapName, SceneLoadMode.Additive);
    }

    /// <summary>Shows the entry shot and starts the day.</summary>
    public void Setup()
    {
        _cameraRig.Owner.SetActive(true);
        _cameraRig.PlayEntry();
        TargetCamera = _cameraRig.cameraBrain.OutputCamera;
        _skyCycle = new SkyCycle(_mapEnvironmentSet, RenderSettings.Current, oceanObject.Require<Renderer>().Material);
    }

    public async Task ReleaseAsync()
    {
        await ReleaseMapAsync();
        ReleaseFightingAsset();
    }

    public async Task ReleaseMapAsync()
    {
        var map = _mapInstance;
        (_mapInstance, _mapName) = (null, "");
        if (map is not null)
            await ResourcesLoadHelper.UnloadSceneAsync(map);
    }

    /// <summary>Spawns a fish to be fought. The caller stores it in <see cref="FishController"/>.</summary>
    public async Task<FishController> SpawnFishingFishAsync(
        string templateName, Transform parent, Vector3 position, float scale, bool isSpecial)
    {
        _isSpecialFish = isSpecial;
        var fish = await SpawnFishAsync(templateName, parent, position, Vector3.One);
        fish.Initialize(scale);
        return fish;
    }

    /// <summary>Spawns a fish that faces the boat.</summary>
    public async Task<FishController> SpawnFishAsync(string templateName, Transform parent, Vector3 position, Vector3 scale)
    {
        var fish = await _spawnSystem.SpawnAsync<FishController>(SpawnCategory.Fish, templateName, parent);
        (fish.Transform.Position, fish.Transform.Rotation, fish.Transform.LocalScale) =
            (position, Euler.ToRotation(0, 180, 0), scale);
        if (_isSpecialFish)
            ShowSpecialLook(fish.Owner, true);
        return fish;
    }

    public void DespawnFishingFish()
    {
        if (FishController is null)
            return;
        DespawnFish(FishController.Owner);
        FishController = null;
    }

    public void DespawnFish(SceneObject fish)
    {
        if (_isSpecialFish)
            ShowSpecialLook(FishController?.Owner ?? fish, false);
        _isSpecialFish = false;
        fish.ChangeLayers(FishLayer);
        fish.Transform.LocalScale = Vector3.One;
        _spawnSystem.Despawn(fish.Transform);
    }

    public void ReleaseFightingAsset()
    {
        DespawnWaterSpray();
        DespawnFishingFish();
    }

    /// <summary>The splash where the lure lands.</summary>
    public void SpawnWaterReady(Vector3 position) => ShowWaterEffect(ParticleType.WaterReady, position);

    /// <summary>The wake that follows a swimming fish.</summary>
    public void SpawnWaterSpray(Transform target) =>
        ShowWaterEffect(ParticleType.WaterMoveSplash, target.Position).AddOrGetComponent<TransformFollower>().Target = target;

    /// <summary>The splash that stays on the water under a leaping fish.</summary>
    public void SpawnWaterJump(Transform target)
    {
        var follower = ShowWaterEffect(ParticleType.WaterJumping, target.Position).AddOrGetComponent<TransformFollower>();
        (follower.Target, follower.PositionAxis, follower.OffsetPosition) =
            (target, new(X: true, Y: false, Z: true), Vector3.Zero);
    }

    public void DespawnWaterSpray()
    {
        if (WaterSpray is not null)
            _particlePool.Despawn(WaterSpray);
        WaterSpray = null;
    }

    protected override void OnUpdate() => _skyCycle?.Advance(Clock.DeltaTime);

    private static void ShowSpecialLook(SceneObject fish, bool isOn) =>
        fish.GetInChildren<Renderer>()?.Material.SetKeyword(FishModel.SpecialKeyword, isOn);

    // An effect bursts on the frame it appears, before any follower has moved it, so every one is placed at once.
    private SceneObject ShowWaterEffect(ParticleType type, Vector3 over)
    {
        DespawnWaterSpray();
        WaterSpray = _particlePool.Spawn(type, waterEffectAnchor);
        WaterSpray.Position = over with { Y = WaterSpray.Position.Y };
        return WaterSpray.Owner;
    }
}
