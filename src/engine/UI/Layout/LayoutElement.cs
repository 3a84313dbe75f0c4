namespace Tidelark.Engine;

/// <summary>Tells the layout above its object what size the object wants. Without one an object keeps its size.</summary>
public sealed class LayoutElement : UiComponent
{
    public float? PreferredWidth { get; set; }

    public float? PreferredHeight { get; set; }

    /// <summary>The object's share of the length left over; it then starts from its preferred length, or from nothing.</summary>
    public float Flexible { get; set; }

    /// <summary>Takes the length that the object's text needs.</summary>
    public bool FitText { get; set; }

    public bool IgnoreLayout { get; set; }

    protected override void OnEnable() => UiParts.Of(UiRect).LayoutElement = this;

    protected override void OnDisable() => UiParts.Of(UiRect).LayoutElement = null;
}
