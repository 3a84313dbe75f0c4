namespace Tidelark.Game;

/// <summary>Keeps the image beside it just large enough to cover its parent without distortion.</summary>
public sealed class CoverParent : UiComponent
{
    private Vector2 _shape;

    protected override void OnCreate()
    {
        _shape = Owner.Require<Image>().Sprite!.Size;

        // The paintings have their subject below the middle, so a wide window crops more of the top.
        UiRect.AnchorMin = UiRect.AnchorMax = UiRect.Pivot = new Vector2(0.5f, 0.3f);
    }

    protected override void OnPreRender()
    {
        var ratio = ((UiRect)Transform.Parent!).Size / _shape;
        UiRect.Size = _shape * MathF.Max(ratio.X, ratio.Y);
    }
}
