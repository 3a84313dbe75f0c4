namespace Tidelark.Engine;

/// <summary>A value between two limits, shown by a fill and a handle and, while interactable, set by dragging.</summary>
public class Slider : Selectable, IDragHandler
{
    private float _value;

    public event Action<float>? ValueChanged;

    public float MinValue
    {
        get;
        set
        {
            field = value;
            Value = _value;
        }
    }

    public float MaxValue
    {
        get;
        set
        {
            field = value;
            Value = _value;
        }
    } = 1;

    public float Value
    {
        get => _value;
        set
        {
            var previous = _value;
            _value = Math.Clamp(value, MinValue, Math.Max(MinValue, MaxValue));
            ShowValue();
            if (_value != previous)
                ValueChanged?.Invoke(_value);
        }
    }

    public float NormalizedValue => MaxValue > MinValue ? (_value - MinValue) / (MaxValue - MinValue) : 0;

    /// <summary>Fills from the bottom instead of from the left.</summary>
    public bool IsVertical { get; init; }

    /// <summary>Stretched over its share of its parent; a filled image there has its amount set instead.</summary>
    public UiRect? Fill { get; set; }

    /// <summary>Anchored at the value's place in its parent.</summary>
    public UiRect? Handle { get; set; }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!IsInteractable)
            return;
        var track = (Handle ?? Fill)?.Parent as UiRect ?? UiRect;
        var point = track.ScreenToNormalized(pointer.Position);
        Value = float.Lerp(MinValue, MaxValue, IsVertical ? point.Y : point.X);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ShowValue();
    }

    private void ShowValue()
    {
        var share = NormalizedValue;
        if (Fill?.Owner.Get<Image>() is { Type: ImageType.Filled } image)
            image.FillAmount = share;
        else if (Fill != null)
            Anchor(Fill, 0, share);
        if (Handle != null)
            Anchor(Handle, share, share);
    }

    private void Anchor(UiRect rect, float from, float to)
    {
        rect.AnchorMin = IsVertical ? rect.AnchorMin with { Y = from } : rect.AnchorMin with { X = from };
        rect.AnchorMax = IsVertical ? rect.AnchorMax with { Y = to } : rect.AnchorMax with { X = to };
    }
}
