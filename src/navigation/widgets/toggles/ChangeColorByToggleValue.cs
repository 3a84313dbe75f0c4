namespace Tidelark.Navigation;

/// <summary>Colours the graphic beside this component by the value of any toggle.</summary>
/// <remarks>Kept on purpose: nothing in the game calls it.</remarks>
public sealed class ChangeColorByToggleValue : ToggleFollower
{
    public required Toggle targetToggle;
    public required Color isOnColor;
    public required Color isOffColor;

    private Graphic? _graphic;

    public override void OnValueChanged(bool isOn) =>
        (_graphic ??= Owner.Require<Graphic>()).Color = isOn ? isOnColor : isOffColor;

    protected override Toggle FindToggle() => targetToggle;
}
