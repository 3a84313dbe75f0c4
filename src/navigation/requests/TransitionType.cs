namespace Tidelark.Navigation;

/// <summary>What covers the screen while a request runs.</summary>
public enum TransitionType
{
    None,
    Fade,

    /// <summary>Neither navigator supports this.</summary>
    Page,
}
