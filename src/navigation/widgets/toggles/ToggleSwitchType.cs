using R3;

namespace Tidelark.Navigation;

/// <summary>A switch that shows one image and label while on and another pair while off.</summary>
/// <remarks>Kept on purpose: nothing in the game calls it.</remarks>
public sealed class ToggleSwitchType(
    Toggle toggle, Image? onImage = null, Text? onLabel = null, Image? offImage = null, Text? offLabel = null) : Component
{
    public Image? textImage;

    private readonly Toggle _toggle = toggle;
    private readonly Image? _onImage = onImage;
    private readonly Text? _onLabel = onLabel;
    private readonly Image? _offImage = offImage;
    private readonly Text? _offLabel = offLabel;
    private readonly Subject<bool> _toggleStateSubject = new();
    private readonly Text? _titleLabel;
    private readonly Color _onColor;
    private readonly Color _offColor;

    /// <summary>Kept for templates, like the two colours and <see cref="textImage"/>; the switch does not use it.</summary>
    public Text? TitleLabel { get => _titleLabel; init => _titleLabel = value; }

    public Color OnColor { get => _onColor; init => _onColor = value; }

    public Color OffColor { get => _offColor; init => _offColor = value; }

    public Observable<bool> ToggleStateObservable => _toggleStateSubject;

    public void ChangeToggleValue(bool value)
    {
        Show(value);
        _toggleStateSubject.OnNext(value);
    }

    public void SetState(bool value)
    {
        Show(value);
        _toggle.IsOn = value;
    }

    protected override void OnCreate() => _toggle.ValueChanged += ChangeToggleValue;

    protected override void OnTeardown() => _toggleStateSubject.OnCompleted();

    private void Show(bool isOn)
    {
        _offImage?.Enabled = !isOn;
        _offLabel?.Enabled = !isOn;
        _onImage?.Enabled = isOn;
        _onLabel?.Enabled = isOn;
        _toggle.TargetGraphic = isOn ? _onImage : _offImage;
    }
}
