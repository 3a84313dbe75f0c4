namespace Tidelark.Navigation;

/// <summary>How a tab view's toggles map to its sheets.</summary>
public enum TabViewStyle
{
    /// <summary>One sheet to a toggle.</summary>
    MultipleSheet,

    /// <summary>Every toggle drives the first sheet.</summary>
    OneSheet,
}
