namespace Tidelark.Navigation;

/// <summary>How a progress bar writes its label.</summary>
public enum FormatterType
{
    None,
    Custom,
    Percent,
    Ratio,
    CustomRatio,
}
