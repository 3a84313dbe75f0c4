namespace Tidelark.Engine;

/// <summary>A component of an interface object, that is of one with a <see cref="Engine.UiRect"/>.</summary>
public abstract class UiComponent : Component
{
    public UiRect UiRect => Owner.Rect;
}
