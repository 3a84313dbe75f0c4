namespace Tidelark.Engine;

/// <summary>A control that is on or off.</summary>
public class Toggle : Selectable, IPointerClickHandler, ISubmitHandler
{
    private bool _isOn;

    public event Action<bool>? ValueChanged;

    /// <summary>Reports only a real change. A group may refuse to let its last toggle go off.</summary>
    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn == value || (!value && IsLive && Group?.MustStayOn(this) == true))
                return;
            _isOn = value;
            if (value && IsLive)
                Group?.SwitchOthersOff(this);
            ShowCheckMark(Colors.FadeDuration);
            ValueChanged?.Invoke(value);
        }
    }

    /// <summary>A graphic that fades in while the toggle is on.</summary>
    public Graphic? CheckMark { get; set; }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Leave(this);
            field = value;
            if (IsLive)
                value?.Join(this);
        }
    }

    public virtual void OnPointerClick(PointerEvent pointer) => OnSubmit();

    public virtual void OnSubmit()
    {
        if (IsLive && IsInteractable)
            IsOn = !IsOn;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Group?.Join(this);
        ShowCheckMark(0);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Group?.Leave(this);
    }

    private void ShowCheckMark(float fade) => CheckMark?.CrossFadeTint(new Color(1, 1, 1, _isOn ? 1 : 0), IsLive ? fade : 0);
}
