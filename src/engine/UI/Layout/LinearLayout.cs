/*
 * Measures the children along one axis, shares out the spare length, then sets each child's
 * anchors, size and position. OnPreRender starts this only for a layout that no parent layout
 * manages; nested ones are arranged from their parent's Arrange, after they have their size. Row
 * and column share the same code through two unit vectors, which mask or pick out one axis.
 */
namespace Tidelark.Engine;

/// <summary>Places its active children one after another, each frame before drawing.</summary>
public abstract class LinearLayout(bool isVertical) : UiComponent
{
    private readonly Vector2 _along = isVertical ? Vector2.UnitY : Vector2.UnitX;
    private readonly Vector2 _across = isVertical ? Vector2.UnitX : Vector2.UnitY;

    public float Spacing { get; set; }

    public Insets Padding { get; set; }

    /// <summary>
    /// Along the axis this moves the children as a group; across it, each child by itself.
    /// </summary>
    public Anchor Alignment { get; set; } = Anchor.Center;

    /// <summary>Makes every child as wide as a column, or as tall as a row.</summary>
    public bool StretchAcross { get; set; }

    /// <summary>Makes the layout's own rectangle as long as its children need.</summary>
    public bool FitContent { get; set; }

    /// <summary>Arranges the children now, for code that needs their places before the frame is drawn.</summary>
    public void Arrange()
    {
        var (length, flexible) = Measure();
        if (FitContent)
            UiRect.Size = UiRect.Size * _across + (Padding.Total + new Vector2(length)) * _along;

        var room = UiRect.Size - Padding.Total;
        var spare = Vector2.Dot(room, _along) - length;
        // With 100 to spare and flexible weights of 1 and 3, a share is 25 and the children gain
        // 25 and 75. Children that overflow are not shrunk.
        var share = flexible > 0 ? MathF.Max(spare, 0) / flexible : 0;
        var lean = Alignment.Point() with { Y = 1 - Alignment.Point().Y };
        // Whatever the flexible children did not take goes before the first child: 100 left over
        // gives 0 at the left, 50 centred and 100 at the right.
        var cursor = (spare - share * flexible) * Vector2.Dot(lean, _along);
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            if (Managed(i) is not { } child)
                continue;
            var size = WantedSize(child) + _along * share * (child.Ui?.LayoutElement?.Flexible ?? 0);

            // Measured from the top left, y down.
            var corner = new Vector2(Padding.Left, Padding.Top) + cursor * _along + (room - size) * lean * _across;
            child.AnchorMin = child.AnchorMax = Vector2.UnitY;
            child.SizeDelta = size;
            // Goes from the top left corner to the pivot, y up: corner (10, 20), size (100, 40)
            // and a central pivot give (60, -40).
            child.AnchoredPosition = new Vector2(corner.X, -corner.Y - size.Y) + child.Pivot * size;
            child.Ui?.Layout?.Arrange();
            cursor += Vector2.Dot(size, _along) + Spacing;
        }
    }

    protected override void OnEnable() => UiParts.Of(UiRect).Layout = this;

    protected override void OnDisable() => UiParts.Of(UiRect).Layout = null;

    protected override void OnPreRender()
    {
        var isArrangedByParent = Transform.Parent?.Ui?.Layout != null && Transform.Ui!.LayoutElement?.IgnoreLayout != true;
        if (!isArrangedByParent)
            Arrange();
    }

    private (float Length, float Flexible) Measure()
    {
        var (length, flexible, count) = (0f, 0f, 0);
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            if (Managed(i) is not { } child)
                continue;
            // A child that fits its own content must be arranged first, or its old size would be
            // measured.
            if (child.Ui?.Layout is { FitContent: true } inner)
                inner.Arrange();
            length += Vector2.Dot(WantedSize(child), _along) + (count++ > 0 ? Spacing : 0);
            flexible += child.Ui?.LayoutElement?.Flexible ?? 0;
        }

        return (length, flexible);
    }

    /// <summary>
    /// Measure and Arrange both filter through this, so they agree on which children count.
    /// </summary>
    private UiRect? Managed(int index) =>
        Transform.Children[index] is UiRect { Owner.ActiveSelf: true } child && child.Ui?.LayoutElement?.IgnoreLayout != true
            ? child
            : null;

    /// <summary>
    /// Later steps override earlier ones. Text comes last because in a column its height depends on
    /// the width settled just before.
    /// </summary>
    private Vector2 WantedSize(UiRect child)
    {
        var size = child.Size;
        var element = child.Ui?.LayoutElement;
        if (element?.Flexible > 0)
            size *= _across;
        size = new Vector2(element?.PreferredWidth ?? size.X, element?.PreferredHeight ?? size.Y);
        if (StretchAcross)
            size = size * _along + (UiRect.Size - Padding.Total) * _across;
        if (element is { FitText: true } && child.Ui!.Graphic is Text text)
            size = isVertical ? size with { Y = text.HeightAt(size.X) } : size with { X = text.PreferredWidth };
        return size;
    }
}
