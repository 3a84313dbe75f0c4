namespace Tidelark.Engine;

/// <summary>A scene in play.</summary>
public sealed class LoadedScene
{
    internal LoadedScene(string name) => Name = name;

    public string Name { get; }
    public IReadOnlyList<SceneObject> Roots => RootList;

    /// <summary>Applies while this is the active scene.</summary>
    public RenderSettings RenderSettings { get; } = new();

    internal List<SceneObject> RootList { get; } = [];

    internal void DestroyRoots()
    {
        while (RootList.Count > 0)
            RootList[0].DestroyNow();
    }
}
