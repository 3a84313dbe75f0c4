/*
 * Derives a rectangle and a local position from the parent's rectangle, two anchors, a pivot and a
 * size. Setters store only these inputs and drop what depended on them; Rect and the inherited
 * matrix are worked out again when next read. A change of shape goes through OnParentResized and
 * reaches the children, whereas a move only marks matrices stale, since no rectangle depends on
 * position.
 */
namespace Tidelark.Engine;

/// <summary>The transform of an interface object: a rectangle anchored in its parent's, with y growing upward.</summary>
public sealed partial class UiRect : Transform
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 _anchorMin = Middle;
    private Vector2 _anchorMax = Middle;
    private Vector2 _pivot = Middle;
    private Vector2 _sizeDelta = new(100);
    private Vector2 _anchoredPosition;
    private float _depth;
    private Rect? _rect;

    internal UiRect(SceneObject owner)
        : base(owner)
    {
    }

    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => Reshape(ref _anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => Reshape(ref _anchorMax, value);
    }

    public Vector2 Pivot
    {
        get => _pivot;
        set => Reshape(ref _pivot, value);
    }

    /// <summary>The size beyond the span between the anchors.</summary>
    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set => Reshape(ref _sizeDelta, value);
    }

    /// <summary>The pivot's offset from its place between the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => _anchoredPosition;
        set => AnchoredPosition3D = new Vector3(value, _depth);
    }

    public Vector3 AnchoredPosition3D
    {
        get => new(_anchoredPosition, _depth);
        set
        {
            if (value == AnchoredPosition3D)
                return;
            (_anchoredPosition, _depth) = (new Vector2(value.X, value.Y), value.Z);
            Invalidate();
        }
    }

    public Vector2 Size
    {
        get => Rect.Size;
        // Takes off the anchor span, so the size holds only while the parent keeps its own: under
        // a parent 200 wide with anchors 0 and 1, a width of 150 is stored as -50.
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The rectangle in local space, where the pivot is the origin.</summary>
    public Rect Rect => _rect ??= new Rect(-_pivot * (AnchorSpan + _sizeDelta), AnchorSpan + _sizeDelta);

    public override Vector3 LocalPosition
    {
        get => AnchoredPosition3D + new Vector3(AnchorPoint, 0);
        set => AnchoredPosition3D = value - new Vector3(AnchorPoint, 0);
    }

    /// <summary>
    /// Without a UiRect above, this is an empty rectangle at the origin, so the anchors have no
    /// effect and Size equals SizeDelta.
    /// </summary>
    private Rect ParentRect => (Parent as UiRect)?.Rect ?? default;
    private Vector2 AnchorSpan => ParentRect.Size * (_anchorMax - _anchorMin);
    private Vector2 AnchorPoint => ParentRect.Min + ParentRect.Size * (_anchorMin + (_anchorMax - _anchorMin) * _pivot);

    internal override void OnParentResized()
    {
        _rect = null;
        Invalidate();
        // Goes on even if this matrix was already stale, because Invalidate stops there while
        // rectangles cached below still need clearing.
        for (var i = 0; i < Children.Count; i++)
            Children[i].OnParentResized();
    }

    private void Reshape(ref Vector2 field, Vector2 value)
    {
        if (field == value)
            return;
        field = value;
        OnParentResized();
    }
}
