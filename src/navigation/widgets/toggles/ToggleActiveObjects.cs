namespace Tidelark.Navigation;

/// <summary>Shows one set of objects while the toggle beside it is on and another while it is off.</summary>
/// <remarks>Kept on purpose: nothing in the game calls it.</remarks>
public sealed class ToggleActiveObjects : ToggleFollower
{
    public SceneObject[] activeObjAtIsOff = [];
    public SceneObject[] activeObjAtIsOn = [];

    public override void OnValueChanged(bool isOn) => ManuallyActive(isOn);

    public void ManuallyActive(bool isOn)
    {
        foreach (var shown in activeObjAtIsOn)
            shown.SetActive(isOn);
        foreach (var shown in activeObjAtIsOff)
            shown.SetActive(!isOn);
    }
}
