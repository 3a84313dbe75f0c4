using Tidelark.MasterData;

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
        Scenes.Open(new SceneTemplate("Launch", [.. Bootstrap().Roots, new Template("Loader", root => root.Add<EntryPointLoader>())]));
    }

    public static void RegisterContent()
    {
        foreach (var table in Enum.GetNames<TableName>())
            Assets.Label($"{MasterDataFolder}/{table}.txt", nameof(AssetLabel.MasterData));

        Scenes.Register(Bootstrap());
        RegisterScene<EntryPointSceneController>(Scene.EntryPoint);
        RegisterScene<GameSceneController>(Scene.Game);
        ScreenCatalog.Register();
        WorldCatalog.Register();
        FishCatalog.Register();
        DamageTemplates.Register();
    }

    /// <summary>The objects that every scene relies on and that outlive them all.</summary>
    private static SceneTemplate Bootstrap() =>
        new("Bootstrap", Template.Ui("Navigator", root => NavigatorTemplate.Build(root.Rect)), ServicesSetup.Connectors);

    private static void RegisterScene<TController>(Scene scene)
        where TController : Component, new() =>
        Scenes.Register(new SceneTemplate(scene.ToString(), new Template(typeof(TController).Name, root => root.Add<TController>())));
}
