using Tidelark.Foundation;

namespace Tidelark.Game;

/// <summary>Makes the catalogue's instances through whichever container is current.</summary>
public sealed class ContainerInstanceProvider : IInstanceProvider
{
    // Weak, because an instance may also go with its parent or its scene.
    private readonly System.Runtime.CompilerServices.ConditionalWeakTable<SceneObject, Template> _templates = [];

    static ContainerInstanceProvider() => ProcessState.OnReset(() => InstantiateDelegates = null);

    public static InstantiateDelegate? InstantiateDelegates { get; set; }

    public static SceneObject InstantiateTemplate(Template template, Vector3 position, Quaternion rotation, Transform? parent) =>
        Instantiate(InstantiateDelegates, template, position, rotation, parent);

    public static SceneObject InstantiateTemplate(Template template, Vector3 position, Transform? parent) =>
        InstantiateTemplate(template, position, Quaternion.Identity, parent);

    public SceneObject ProvideInstance(Template template, Transform? parent)
    {
        var instance = InstantiateTemplate(template, Vector3.Zero, parent);
        ResetTransform(instance);
        _templates.Add(instance, template);
        return instance;
    }

    public void ReleaseInstance(SceneObject instance)
    {
        if (_templates.Remove(instance, out var template))
            Assets.Release(template);
        else
            GameLog.Warning($"{instance.Name} was not made by this instance provider.");
        instance.Destroy();
    }

    /// <summary>An inactive instance, built through the hook if there is one.</summary>
    internal static SceneObject Instantiate(
        InstantiateDelegate? hook, Template template, Vector3 position, Quaternion rotation, Transform? parent)
    {
        var instance = hook?.Invoke(template, position, rotation, parent)
            ?? template.Instantiate(parent).PlacedAt(position, rotation);
        instance.SetActive(false);
        return instance;
    }

    /// <summary>Puts an instance at its parent's origin. An interface object stays as its template laid it out.</summary>
    internal static void ResetTransform(SceneObject instance)
    {
        if (instance.Transform is not UiRect)
            instance.Transform.SetParentLocalReset(instance.Transform.Parent);
    }
}
