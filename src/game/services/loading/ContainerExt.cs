namespace Tidelark.Game;

/// <summary>Routes instantiation through a container, so that what is spawned gets its dependencies.</summary>
public static class ContainerExt
{
    public static void BindToSpawnPool(this Container container) =>
        SpawnPool.InstantiateHook = (template, position, rotation) => container.InstantiateAt(template, position, rotation, null);

    public static SceneObject InstantiateAt(
        this Container container, Template template, Vector3 position, Quaternion rotation, Transform? parent) =>
        container.Instantiate(template, parent).PlacedAt(position, rotation);

    /// <summary>An interface template keeps the placement that it gave itself.</summary>
    internal static SceneObject PlacedAt(this SceneObject instance, Vector3 position, Quaternion rotation)
    {
        if (instance.Transform is not UiRect)
            (instance.Transform.Position, instance.Transform.Rotation) = (position, rotation);
        return instance;
    }
}
