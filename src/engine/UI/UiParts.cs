namespace Tidelark.Engine;

/// <summary>An object's live interface components, kept on its transform so that walking the tree needs no searching.</summary>
internal sealed class UiParts
{
    public Canvas? Canvas;
    public UiRaycaster? Raycaster;
    public CanvasGroup? Group;
    public Graphic? Graphic;
    public RectClip? Clip;
    public LinearLayout? Layout;
    public LayoutElement? LayoutElement;

    public static UiParts Of(Transform transform) => transform.Ui ??= new UiParts();
}
