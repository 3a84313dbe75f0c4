namespace Tidelark.Foundation;

/// <summary>Makes scene objects at their parent's origin.</summary>
public static class Shortcuts
{
    /// <summary>An active instance at its natural size, named like its template unless a name is given.</summary>
    public static SceneObject Instantiate(Template template, Transform? parent, string? name = null)
    {
        var copy = template.Instantiate(parent);
        copy.Name = string.IsNullOrEmpty(name) ? template.Name : name;
        copy.Transform.LocalPosition = Vector3.Zero;
        copy.Transform.LocalScale = Vector3.One;
        copy.SetActive(true);
        return copy;
    }

    public static SceneObject NewSceneObject(Transform? parent, string name) => new(name, parent);
}
