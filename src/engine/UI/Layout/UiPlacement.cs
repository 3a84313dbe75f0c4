namespace Tidelark.Engine;

/// <summary>Places rectangles in one call each, so that a template reads like an outline. Y grows upward.</summary>
public static class UiPlacement
{
    /// <summary>The anchor as a fraction of a rectangle, from its bottom left.</summary>
    public static Vector2 Point(this Anchor anchor) => new((int)anchor % 3 * 0.5f, 1 - (int)anchor / 3 * 0.5f);

    /// <summary>Makes an interface object below this one.</summary>
    public static UiRect Child(this UiRect parent, string name) => SceneObject.CreateUi(name, parent).Rect;

    /// <summary>Adds a component to the rectangle's object and returns the component.</summary>
    public static T Add<T>(this UiRect rect, T component) where T : Component => rect.Owner.Add(component);

    /// <summary>Adds a component to the rectangle's object and returns the rectangle.</summary>
    public static UiRect With(this UiRect rect, Component component)
    {
        rect.Owner.Add(component);
        return rect;
    }

    /// <summary>Starts the object switched off.</summary>
    public static UiRect Hidden(this UiRect rect)
    {
        rect.Owner.SetActive(false);
        return rect;
    }

    /// <summary>Gives a fixed size and puts the rectangle's own anchor point at the parent's, moved by (x, y).</summary>
    public static UiRect Place(this UiRect rect, Anchor anchor, float width, float height, float x = 0, float y = 0) =>
        rect.Set(anchor.Point(), anchor.Point(), anchor.Point(), new Vector2(x, y), new Vector2(width, height));

    /// <summary>Gives a fixed size and puts the rectangle's centre at the parent's anchor point, moved by (x, y).</summary>
    public static UiRect CenterAt(this UiRect rect, Anchor anchor, float width, float height, float x = 0, float y = 0) =>
        rect.Set(anchor.Point(), anchor.Point(), new Vector2(0.5f), new Vector2(x, y), new Vector2(width, height));

    /// <summary>Covers the parent but for the same inset on every side.</summary>
    public static UiRect Stretch(this UiRect rect, float inset = 0) => rect.Stretch(inset, inset, inset, inset);

    /// <summary>Covers the parent but for the insets.</summary>
    public static UiRect Stretch(this UiRect rect, float left, float top, float right, float bottom) => rect.Set(
        Vector2.Zero, Vector2.One, new Vector2(0.5f),
        new Vector2(left - right, bottom - top) / 2, -new Vector2(left + right, top + bottom));

    /// <summary>Spans the parent's width at its top, centre or bottom.</summary>
    public static UiRect Band(this UiRect rect, Anchor anchor, float height, float y = 0, float sideInset = 0)
    {
        var level = anchor.Point().Y;
        return rect.Set(
            new Vector2(0, level), new Vector2(1, level), new Vector2(0.5f, level),
            new Vector2(0, y), new Vector2(-2 * sideInset, height));
    }

    /// <summary>Spans the parent's height at its left, centre or right.</summary>
    public static UiRect Column(this UiRect rect, Anchor anchor, float width, float x = 0, float endInset = 0)
    {
        var side = anchor.Point().X;
        return rect.Set(
            new Vector2(side, 0), new Vector2(side, 1), new Vector2(side, 0.5f),
            new Vector2(x, 0), new Vector2(width, -2 * endInset));
    }

    /// <summary>Moves the point that the rectangle scales and turns about, leaving the rectangle where it is.</summary>
    public static UiRect PivotAt(this UiRect rect, Anchor anchor)
    {
        rect.AnchoredPosition += (anchor.Point() - rect.Pivot) * rect.SizeDelta;
        rect.Pivot = anchor.Point();
        return rect;
    }

    private static UiRect Set(this UiRect rect, Vector2 min, Vector2 max, Vector2 pivot, Vector2 position, Vector2 size)
    {
        rect.AnchorMin = min;
        rect.AnchorMax = max;
        rect.Pivot = pivot;
        rect.AnchoredPosition = position;
        rect.SizeDelta = size;
        return rect;
    }
}
