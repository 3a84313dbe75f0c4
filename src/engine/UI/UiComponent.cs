namespace Tidelark.Engine;

/// <summary>A component of an interface object, that is of one with a <see cref="Engine.UiRect"/>.</summary>
public abstract class UiComponent : Component
{
    public UiRect UiRect =>
        Transform as UiRect ?? throw new InvalidOperationException($"{GetType().Name} on '{Owner.Name}' needs an interface object.");
}
