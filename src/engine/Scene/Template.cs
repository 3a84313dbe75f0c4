namespace Tidelark.Engine;

/// <summary>A recipe for a scene object and its children. Every instance is built inactive.</summary>
public sealed class Template(string name, Action<SceneObject> build, bool isUi = false)
{
    /// <summary>Ends the catalogue address of a template.</summary>
    public const string Suffix = ".template";

    public string Name => name;

    /// <summary>A template whose root is an interface rectangle.</summary>
    public static Template Ui(string name, Action<SceneObject> build) => new(name, build, isUi: true);

    /// <summary>
    /// Builds an instance without injection; <see cref="Container.Instantiate(Template, Transform?)"/> builds one with it.
    /// </summary>
    public SceneObject Instantiate(Transform? parent = null)
    {
        var root = new SceneObject(name, parent, isUi, active: false);
        try
        {
            build(root);
            return root;
        }
        catch
        {
            root.DestroyNow();
            throw;
        }
    }
}
