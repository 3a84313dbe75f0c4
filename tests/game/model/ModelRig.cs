using Tidelark.MasterData;

namespace Tidelark.Game.Tests;

/// <summary>The rules of the game on a headless host, with the shipped tables and tuning and no screens.</summary>
public sealed class ModelRig : IDisposable
{
    public ModelRig(int seed = 1, string? dataPath = null)
    {
        Host = new HeadlessHost(seed, dataPath);

        // The choice among the species of a rarity is seeded by the calendar.
        Host.Calendar.UtcNow += TimeSpan.FromSeconds(seed);
        Start();
    }

    public HeadlessHost Host { get; }

    public PlayerViewModel Player => App.Container.Resolve<PlayerViewModel>();

    public FishingViewModel Fishing => App.Container.Resolve<FishingViewModel>();

    public FishBookViewModel Book => App.Container.Resolve<FishBookViewModel>();

    /// <summary>Not yet loaded, so nothing is written until a test loads it.</summary>
    public BundleSystem Saves => App.Container.Resolve<BundleSystem>();

    public static string SavePath(string fileName) => Path.Combine(App.DataPath, fileName);

    /// <summary>Adds a component, injected, on an interface object of its own.</summary>
    public static T Spawn<T>(Func<SceneObject, T> make)
        where T : Component
    {
        var instance = App.Container.Instantiate(Template.Ui(typeof(T).Name, root => root.Add(make(root))));
        instance.SetActive(true);
        return instance.Get<T>()!;
    }

    public static FishPinController SpawnMarker() =>
        Spawn(root => new FishPinController { fishCanvasGroup = root.Add<CanvasGroup>() });

    public static TimerController SpawnTimer() => Spawn(root => new TimerController
    {
        timeLabel = root.AddChild("Time").Add<Text>(),
        warningImage = root.AddChild("Warning").Add<Image>(),
    });

    /// <summary>Hooks a fish of the rarity, or of the rarity that the tables roll.</summary>
    public BiteFishInfo Bite(int rarity = 0)
    {
        Fishing.TestRarity = rarity;
        return Fishing.BiteFish();
    }

    /// <summary>Hooks the boss of a stage.</summary>
    public BiteFishInfo BiteBoss(int stage)
    {
        Fishing.SetBundle(new FishingBundle { StageIndex = stage, StageSectionStep = Stage.Manager[stage].SectionCount + 1 });
        return Fishing.BiteFish();
    }

    /// <summary>Starts as a new process would, on the same save files, and loads them.</summary>
    public void Relaunch()
    {
        Host.Restart(quit: false);
        Start();
        Saves.Load();
    }

    public void Dispose() => Host.Dispose();

    private void Start()
    {
        ModelBindings.Install(App.Container);
        TsvTableData.Load("MasterData");
        ModelBindings.InitializeViewModels(App.Container);
        Player.SetBundle(new PlayerBundle());
    }
}
