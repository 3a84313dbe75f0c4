namespace Tidelark.Navigation;

/// <summary>Colours a graphic by the value of the toggle beside this component.</summary>
/// <remarks>Kept on purpose: nothing in the game calls it.</remarks>
public sealed class ToggleConvertLabelColor : ToggleFollower
{
    public required Graphic targetGraphic;
    public Color isOnColor = Color.White;
    public Color isOffColor = Color.White;

    public override void OnValueChanged(bool isOn) => targetGraphic.Color = isOn ? isOnColor : isOffColor;
}
