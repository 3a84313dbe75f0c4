using System.Diagnostics.CodeAnalysis;

namespace Tidelark.Foundation;

/// <summary>Extension methods on engine objects and common types, one file to a subject. This one: scene objects.</summary>
public static partial class EngineExtension
{
    /// <summary>Sets the object's own active flag, and makes no call at all when it has that value already.</summary>
    public static void SetActiveSafe(this SceneObject target, bool value)
    {
        if (target.ActiveSelf != value)
            target.SetActive(value);
    }

    public static T GetOrAddComponent<T>(this SceneObject target) where T : Component, new() =>
        target.Get<T>() ?? target.Add<T>();

    public static T GetOrAddComponent<T>(this Component component) where T : Component, new() =>
        component.Owner.GetOrAddComponent<T>();

    public static T AddOrGetComponent<T>(this SceneObject target) where T : Component, new() => target.GetOrAddComponent<T>();

    /// <summary>The T of the first object of that name, at or below this one; null also when that one has no T.</summary>
    public static T? GetComponentInChildren<T>(this SceneObject root, string name, bool includeInActive = false)
        where T : class =>
        SelfAndDescendants(root, includeInActive).FirstOrDefault(candidate => candidate.Name == name)?.Get<T>();

    /// <summary>Puts the object and all its descendants on a layer.</summary>
    public static void ChangeLayers(this SceneObject root, string layerName)
    {
        foreach (var target in SelfAndDescendants(root, includeInactive: true))
            target.Layer = layerName;
    }

    /// <summary>Whether the reference itself is null; a destroyed object is not.</summary>
    public static bool IsNull([NotNullWhen(false)] this SceneObject? target) => target is null;

    /// <inheritdoc cref="IsNull(SceneObject?)"/>
    public static bool IsNull([NotNullWhen(false)] this Component? target) => target is null;

    /// <inheritdoc cref="IsNull(SceneObject?)"/>
    public static bool IsNull([NotNullWhen(false)] this Transform? target) => target is null;

    /// <summary>Whether the reference is set but its object has been destroyed.</summary>
    public static bool IsFakeNull(this SceneObject? target) => target is { IsDestroyed: true };

    /// <inheritdoc cref="IsFakeNull(SceneObject?)"/>
    public static bool IsFakeNull(this Component? target) => (target?.Owner).IsFakeNull();

    /// <inheritdoc cref="IsFakeNull(SceneObject?)"/>
    public static bool IsFakeNull(this Transform? target) => (target?.Owner).IsFakeNull();

    /// <summary>Whether the reference is set and its object alive.</summary>
    public static bool IsAssigned([NotNullWhen(true)] this SceneObject? target) => target is { IsDestroyed: false };

    /// <inheritdoc cref="IsAssigned(SceneObject?)"/>
    public static bool IsAssigned([NotNullWhen(true)] this Component? target) => target is { Owner.IsDestroyed: false };

    /// <inheritdoc cref="IsAssigned(SceneObject?)"/>
    public static bool IsAssigned([NotNullWhen(true)] this Transform? target) => target is { Owner.IsDestroyed: false };

    public static T Obj<T>(this T value) where T : class? => value;

    public static T CheckNotNull<T>(this Component _, [NotNull] T? value) => Util.CheckNotNull(value);

    private static IEnumerable<SceneObject> SelfAndDescendants(SceneObject root, bool includeInactive) =>
        root.Transform.Children
            .Where(child => includeInactive || child.Owner.ActiveSelf)
            .SelectMany(child => SelfAndDescendants(child.Owner, includeInactive))
            .Prepend(root);
}
