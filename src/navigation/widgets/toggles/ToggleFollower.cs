namespace Tidelark.Navigation;

/// <summary>Base of the components that mirror a toggle's value, from their creation on.</summary>
/// <remarks>Kept on purpose: nothing in the game calls it.</remarks>
public abstract class ToggleFollower : Component
{
    private Toggle? _targetToggle;

    public abstract void OnValueChanged(bool isOn);

    protected virtual Toggle FindToggle() => Owner.Require<Toggle>();

    protected override void OnCreate()
    {
        _targetToggle = FindToggle();
        _targetToggle.ValueChanged += OnValueChanged;
        OnValueChanged(_targetToggle.IsOn);
    }

    protected override void OnTeardown() => _targetToggle?.ValueChanged -= OnValueChanged;
}
