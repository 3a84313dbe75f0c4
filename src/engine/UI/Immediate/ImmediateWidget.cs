/*
 * Builds a lasting button, label, window or scroll area and turns pointer events into state that
 * can be polled. Create assembles the background, caption and click handler; from then on events
 * pile up in a pending click and a pending drag. TakeClick and TakeDrag hand those over and clear
 * them, so no input is reported twice.
 */
namespace Tidelark.Engine;

/// <summary>One widget of <see cref="ImmediateGui"/>: it keeps what the pointer did to it until the next call asks.</summary>
internal sealed class ImmediateWidget : Button, IDragHandler, IScrollHandler
{
    private static readonly Color Dark = new(0.08f, 0.12f, 0.2f, 0.88f);
    private static readonly Color Face = new(0.2f, 0.28f, 0.4f, 0.88f);
    private static readonly Color Lit = new(0.15f, 0.55f, 0.7f, 0.95f);

    private bool _wasClicked;
    private Vector2 _drag;

    public required ImmediateKind Kind { get; init; }

    public required Text Caption { get; init; }

    public Vector2 ScrollPosition { get; set; }

    /// <summary>Where the last press landed, from the widget's top left.</summary>
    public Vector2 PressPoint { get; private set; }

    public bool IsHovered => State == SelectionState.Highlighted;

    public bool IsLit
    {
        // Only a button shows the difference: a window stays dark, and labels and scroll areas
        // stay clear, whatever is set.
        set => TargetGraphic!.Color = Kind switch
        {
            ImmediateKind.Button => value ? Lit : Face,
            ImmediateKind.Window => Dark,
            _ => Color.Clear,
        };
    }

    public static ImmediateWidget Create(ImmediateKind kind, UiRect parent)
    {
        var rect = parent.Child(kind.ToString()).With(new Image { RaycastTarget = kind != ImmediateKind.Label });
        if (kind == ImmediateKind.Scroll)
            rect.Add(new RectClip());
        var caption = rect.Child("Caption").Stretch(4, 0, 4, 0).Add(new Text
        {
            FontSize = 15,
            Weight = FontWeight.SemiBold,
            Alignment = kind == ImmediateKind.Label ? Anchor.Left : kind == ImmediateKind.Window ? Anchor.Top : Anchor.Center,
            ShadowOffset = new Vector2(1, -1),
        });
        var transition = kind == ImmediateKind.Button ? SelectableTransition.ColorTint : SelectableTransition.None;
        var widget = rect.Add(new ImmediateWidget { Kind = kind, Caption = caption, Transition = transition });
        widget.Clicked += () => widget._wasClicked = true;
        return widget;
    }

    public bool TakeClick() => Take(ref _wasClicked);

    /// <summary>How far the widget was dragged or wheeled since the last call, y down.</summary>
    public Vector2 TakeDrag() => Take(ref _drag);

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        PressPoint = UiRect.ScreenToLocal(pointer.Position) * new Vector2(1, -1);
    }

    /// <summary>
    /// Adds up, since several events may arrive between two calls of TakeDrag. The factor flips y
    /// to point down.
    /// </summary>
    public void OnDrag(PointerEvent pointer) => _drag += pointer.Delta * new Vector2(1, -1);

    public void OnScroll(PointerEvent pointer)
    {
        // Other kinds ignore the wheel. On a scroll area a wheel value of 2 adds six line heights.
        if (Kind == ImmediateKind.Scroll)
            _drag.Y += pointer.Wheel * 3 * ImmediateGui.LineHeight;
    }

    /// <summary>
    /// Drops pending input, so that a widget shown again does not report an old click or drag.
    /// </summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        (_wasClicked, _drag) = (false, Vector2.Zero);
    }

    /// <summary>
    /// The right side is read before anything is assigned, so the caller gets the old value while
    /// the field is reset: a drag of (5, 2) comes back once, then (0, 0).
    /// </summary>
    private static T Take<T>(ref T pending) where T : struct
    {
        (var value, pending) = (pending, default);
        return value;
    }
}
