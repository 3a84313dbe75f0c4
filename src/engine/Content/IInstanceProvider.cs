namespace Tidelark.Engine;

/// <summary>Makes and disposes of the catalogue's instances in place of the catalogue itself.</summary>
public interface IInstanceProvider
{
    /// <summary>An inactive instance. The provider now holds the catalogue's reference to <paramref name="template"/>.</summary>
    SceneObject ProvideInstance(Template template, Transform? parent);

    void ReleaseInstance(SceneObject instance);
}
