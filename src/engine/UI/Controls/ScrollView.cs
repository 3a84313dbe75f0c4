namespace Tidelark.Engine;

/// <summary>
/// Moves a content rectangle, its child, along one axis by drag and wheel, with inertia and springy ends.
/// Give its object a <see cref="RectClip"/>, and a graphic that takes touches (a clear one will do).
/// </summary>
public sealed class ScrollView
    : UiComponent, IPointerDownHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    private const float Friction = 2.6f;
    private const float SpringRate = 14;
    private const float VelocitySmoothing = 20;
    private const float RestSpeed = 4;
    private const float WheelStep = 160;

    private int? _dragPointer;
    private float _dragOrigin;
    private float _velocity;
    private float _lastOffset;
    private float? _wheelTarget;

    /// <summary>Raised once in each frame in which the content moved, with <see cref="NormalizedPosition"/>.</summary>
    public event Action<Vector2>? ValueChanged;

    public required UiRect Content { get; init; }

    public bool Horizontal { get; init; }

    /// <summary>How far the content is scrolled from its start, the top or the left. Setting it stops the motion.</summary>
    public float Offset
    {
        get
        {
            var corner = Content.LocalPosition.AsVector2() + Content.Rect.Min;
            return Horizontal ? UiRect.Rect.Min.X - corner.X : corner.Y + Content.Size.Y - UiRect.Rect.Max.Y;
        }
        set
        {
            StopMotion();
            MoveTo(value);
        }
    }

    /// <summary>The length of the content that is in view at a time.</summary>
    public float ViewLength => Along(UiRect.Size);

    public float MaxOffset => MathF.Max(Along(Content.Size) - ViewLength, 0);

    /// <summary>(0, 0) shows the content's bottom left and (1, 1) its top right; a pull past an end goes beyond.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            var share = MaxOffset > 0 ? Offset / MaxOffset : Offset / MathF.Max(ViewLength, 1);
            return Horizontal ? new Vector2(share, 0) : new Vector2(0, MaxOffset > 0 || share <= 0 ? 1 - share : -share);
        }
    }

    public void OnPointerDown(PointerEvent pointer) => StopMotion();

    public void OnBeginDrag(PointerEvent pointer)
    {
        StopMotion();
        _dragPointer = pointer.PointerId;
        _dragOrigin = Offset - Reach(pointer.Position - pointer.Delta);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (pointer.PointerId != _dragPointer)
            return;
        var wanted = _dragOrigin + Reach(pointer.Position);
        var excess = wanted - Limit(wanted);
        var give = MathF.Max(ViewLength / 2, 1);
        MoveTo(Limit(wanted) + excess * give / (MathF.Abs(excess) + give));
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (pointer.PointerId != _dragPointer)
            return;
        _dragPointer = null;
        if (pointer.IsCancelled)
            StopMotion();
    }

    public void OnScroll(PointerEvent pointer)
    {
        _velocity = 0;
        _wheelTarget = Limit((_wheelTarget ?? Offset) - pointer.Wheel * WheelStep);
    }

    protected override void OnDisable()
    {
        _dragPointer = null;
        StopMotion();
    }

    protected override void OnUpdate()
    {
        var step = Math.Clamp(Clock.UnscaledDeltaTime, 0.001f, 0.1f);
        if (_dragPointer != null)
            _velocity = float.Lerp((Offset - _lastOffset) / step, _velocity, MathF.Exp(-VelocitySmoothing * step));
        else
            Coast(step);

        if (Offset == _lastOffset)
            return;
        _lastOffset = Offset;
        ValueChanged?.Invoke(NormalizedPosition);
    }

    private void Coast(float step)
    {
        var offset = Offset + _velocity * step;
        var rest = Limit(_wheelTarget ?? offset);
        _velocity *= MathF.Exp(-(offset == rest ? Friction : 2 * SpringRate) * step);
        if (MathF.Abs(_velocity) < RestSpeed)
            _velocity = 0;
        offset = float.Lerp(rest, offset, MathF.Exp(-SpringRate * step));
        if (MathF.Abs(offset - rest) < 0.1f)
            (offset, _wheelTarget) = (rest, null);
        MoveTo(offset);
    }

    private void StopMotion() => (_velocity, _wheelTarget) = (0, null);

    private void MoveTo(float offset)
    {
        var shift = offset - Offset;
        if (MathF.Abs(shift) > 0.005f)
            Content.AnchoredPosition += Horizontal ? new Vector2(-shift, 0) : new Vector2(0, shift);
    }

    private float Limit(float offset) => Math.Clamp(offset, 0, MaxOffset);

    private float Along(Vector2 size) => Horizontal ? size.X : size.Y;

    private float Reach(Vector2 screen) => Along(UiRect.ScreenToLocal(screen)) * (Horizontal ? -1 : 1);
}
