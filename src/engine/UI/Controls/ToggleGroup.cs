namespace Tidelark.Engine;

/// <summary>Keeps at most one of its visible toggles on.</summary>
public sealed class ToggleGroup : Component
{
    private readonly List<Toggle> _toggles = [];

    /// <summary>Whether the one toggle that is on may be switched off.</summary>
    public bool AllowSwitchOff { get; set; }

    internal void Join(Toggle toggle)
    {
        _toggles.Add(toggle);
        if (toggle.IsOn)
            SwitchOthersOff(toggle);
    }

    internal void Leave(Toggle toggle) => _toggles.Remove(toggle);

    internal bool MustStayOn(Toggle toggle) => !AllowSwitchOff && !_toggles.Exists(other => other != toggle && other.IsOn);

    internal void SwitchOthersOff(Toggle toggle)
    {
        foreach (var other in _toggles.ToArray())
        {
            if (other != toggle)
                other.IsOn = false;
        }
    }
}
