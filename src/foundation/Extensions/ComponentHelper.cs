namespace Tidelark.Foundation;

/// <summary>Parents scene objects so that they keep their local placement.</summary>
public static class ComponentHelper
{
    /// <summary>Moves the object under the parent, or to the scene's root without one.</summary>
    public static SceneObject AddChild(SceneObject? parent, SceneObject child)
    {
        child.Transform.SetParent(parent?.Transform, keepWorldPlacement: false);
        return child;
    }

    /// <summary>An active instance of the template under the parent.</summary>
    public static SceneObject CreateChild(SceneObject? parent, Template template)
    {
        var child = template.Instantiate(parent?.Transform);
        child.SetActive(true);
        return child;
    }

    /// <exception cref="ContentException">There is no template at that address.</exception>
    public static SceneObject CreateChildFromResources(SceneObject? parent, string path) =>
        CreateChild(parent, Assets.Load<Template>(path));
}
