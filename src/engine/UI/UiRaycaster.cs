namespace Tidelark.Engine;

/// <summary>Lets touches find the graphics on and below its object.</summary>
public sealed class UiRaycaster : Component
{
    protected override void OnEnable() => UiParts.Of(Transform).Raycaster = this;

    protected override void OnDisable() => UiParts.Of(Transform).Raycaster = null;
}
