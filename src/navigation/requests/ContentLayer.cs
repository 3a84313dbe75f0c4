namespace Tidelark.Navigation;

/// <summary>Which of the navigator's groups a view is placed in.</summary>
public enum ContentLayer
{
    Page,
    Popup,
    System,

    /// <summary>Directly under the navigator's own object.</summary>
    Custom,
}
