namespace Tidelark.Navigation;

/// <summary>Anchors its rectangle to the screen's safe area as it is when the component is created.</summary>
/// <remarks>Kept on purpose: nothing in the game calls it.</remarks>
public sealed class CanvasSafeArea : UiComponent
{
    public void ApplySafeArea()
    {
        UiRect.AnchorMin = Screen.SafeArea.Min / Screen.Size;
        UiRect.AnchorMax = Screen.SafeArea.Max / Screen.Size;
    }

    protected override void OnCreate() => ApplySafeArea();
}
