namespace Tidelark.Navigation;

/// <summary>Colours a graphic by the value of the toggle beside this component.</summary>
public sealed class ToggleConvertLabelColor : ToggleFollower
{
    public required Graphic targetGraphic;
    public Color isOnColor = Color.White;
    public Color isOffColor = Color.White;

    public override void OnValueChanged(bool isOn) => targetGraphic.Color = isOn ? isOnColor : isOffColor;
}
