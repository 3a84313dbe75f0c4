namespace Tidelark.Engine;

/// <summary>Cuts off what its descendants draw, and the touches they take, outside its rectangle.</summary>
public sealed class RectClip : UiComponent
{
    protected override void OnEnable() => UiParts.Of(UiRect).Clip = this;

    protected override void OnDisable() => UiParts.Of(UiRect).Clip = null;
}
