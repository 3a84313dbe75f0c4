namespace Tidelark.Engine;

/// <summary>The loaded scenes, and the objects that outlive them.</summary>
public static class Scenes
{
    private static readonly List<LoadedScene> LoadedList = [];

    static Scenes()
    {
        Reset();
        ProcessState.OnReset(Reset);
    }

    public static IReadOnlyList<LoadedScene> Loaded => LoadedList;

    /// <summary>The scene that receives new root objects and whose light and sky apply.</summary>
    public static LoadedScene Active { get; set; } = null!;

    internal static LoadedScene Persistent { get; private set; } = null!;

    /// <summary>The root objects of every scene, the surviving ones included.</summary>
    public static IEnumerable<SceneObject> AllRoots => LoadedList.Append(Persistent).SelectMany(scene => scene.Roots);

    /// <summary>Makes a scene loadable by its name.</summary>
    public static void Register(SceneTemplate scene) => Assets.Register(AddressOf(scene.Name), () => scene);

    public static SceneLoad Load(string name, SceneLoadMode mode = SceneLoadMode.Single) => LoadAddress(AddressOf(name), mode);

    public static SceneLoad LoadAddress(string address, SceneLoadMode mode) => new(address, mode);

    public static async Task UnloadAsync(LoadedScene scene)
    {
        await Task.Yield();
        Close(scene);
    }

    public static LoadedScene? Find(string name) => LoadedList.Find(scene => scene.Name == name);

    /// <summary>The first <typeparamref name="T"/> on an active object of any scene.</summary>
    public static T? FindComponent<T>()
        where T : class =>
        AllRoots.Where(root => root.ActiveSelf).Select(root => root.GetInChildren<T>()).OfType<T>().FirstOrDefault();

    /// <summary>The first active object of that name in any scene.</summary>
    public static SceneObject? FindObject(string name) => FindObject(AllRoots, name);

    /// <summary>Builds a scene at once. Its roots are all built and injected before the first is activated.</summary>
    public static LoadedScene Open(SceneTemplate template, SceneLoadMode mode = SceneLoadMode.Single)
    {
        while (mode == SceneLoadMode.Single && LoadedList.Count > 0)
            Close(LoadedList[0]);

        var scene = new LoadedScene(template.Name);
        template.Lighting?.Invoke(scene.RenderSettings);
        LoadedList.Add(scene);
        var previous = Active;
        Active = scene;
        SceneObject[] roots;
        try
        {
            roots = Array.ConvertAll(template.Roots, root => App.Container.Instantiate(root));
        }
        catch when (mode == SceneLoadMode.Additive)
        {
            Close(scene);
            throw;
        }
        finally
        {
            if (mode == SceneLoadMode.Additive)
                Active = previous;
        }

        foreach (var root in roots)
            root.SetActive(true);
        return scene;
    }

    internal static void CloseAll()
    {
        while (LoadedList.Count > 0)
            Close(LoadedList[0]);
        Persistent.DestroyRoots();
    }

    private static void Close(LoadedScene scene)
    {
        scene.DestroyRoots();
        LoadedList.Remove(scene);
        if (Active == scene)
            Active = LoadedList.Count > 0 ? LoadedList[0] : Persistent;
    }

    private static SceneObject? FindObject(IEnumerable<SceneObject> among, string name) =>
        among.Where(candidate => candidate.ActiveSelf)
            .Select(candidate => candidate.Name == name
                ? candidate
                : FindObject(candidate.Transform.Children.Select(child => child.Owner), name))
            .FirstOrDefault(found => found is not null);

    private static string AddressOf(string name) => $"Scene/{name}{SceneTemplate.Suffix}";

    private static void Reset()
    {
        Persistent = new LoadedScene("Persistent");
        Active = new LoadedScene("Untitled");
        LoadedList.Clear();
        LoadedList.Add(Active);
    }
}
