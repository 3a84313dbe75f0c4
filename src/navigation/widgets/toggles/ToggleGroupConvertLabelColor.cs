namespace Tidelark.Navigation;

/// <summary>Colours each toggle's target graphic whenever that toggle changes.</summary>
/// <remarks>Kept on purpose: nothing in the game calls it.</remarks>
public sealed class ToggleGroupConvertLabelColor : Component
{
    public required Toggle[] toggle;
    public required Color onColor;
    public required Color offColor;

    public void ChangeToggleValue(bool value, Graphic? target) => target?.Color = value ? onColor : offColor;

    protected override void OnCreate()
    {
        foreach (var each in toggle)
            each.ValueChanged += value => ChangeToggleValue(value, each.TargetGraphic);
    }
}
