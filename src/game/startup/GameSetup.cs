using Tidelark.MasterData;
using Tidelark.Navigation;

namespace Tidelark.Game;

/// <summary>Puts the whole game onto a fresh host.</summary>
public static class GameSetup
{
    public const string MasterDataFolder = "MasterData";

    /// <summary>Call once the machine's services are bound in <see cref="App.Container"/>; the next frames do the rest.</summary>
    public static void Start()
    {
        RegisterContent();
        ServicesSetup.Register();
        Assets.InstanceProvider = new ContainerInstanceProvider();
        ProjectInstall.InstallBindings(App.Container);
        Scenes.Open(new SceneTemplate("Launch", [.. Bootstrap().Roots, Holding<EntryPointLoader>()]));
    }

    public static void RegisterContent()
    {
        foreach (var table in Enum.GetNames<TableName>())
            Assets.Label($"{MasterDataFolder}/{table}.txt", nameof(AssetLabel.MasterData));

        Scenes.Register(Bootstrap());
        Scenes.Register(new SceneTemplate(nameof(Scene.EntryPoint), Holding<EntryPointSceneController>()));
        Scenes.Register(new SceneTemplate(nameof(Scene.Game), Holding<GameSceneController>()));
        ScreenCatalog.Register();
        WorldCatalog.Register();
        FishCatalog.Register();
        DamageTemplates.Register();
    }

    /// <summary>The objects that every scene relies on and that outlive them all.</summary>
    private static SceneTemplate Bootstrap() => new(
        SceneController.BootstrapScene,
        Template.Ui("Navigator", root => NavigatorTemplate.Build(root.Rect)),
        ServicesSetup.Connectors);

    private static Template Holding<T>()
        where T : Component, new() => new(typeof(T).Name, root => root.Add<T>());
}
