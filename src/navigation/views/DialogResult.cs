namespace Tidelark.Navigation;

/// <summary>What a popup or system dialog reports to the code that awaits it.</summary>
public enum DialogResult
{
    Close,
    Ok,
    Cancel,
    Other1,
}
