/*
 * Holds pool settings in mutable fields; record equality and hash codes follow their current
 * values.
 */
namespace Tidelark.Foundation;

/// <summary>The settings of one template pool.</summary>
public sealed record TemplatePoolData
{
    public string? Category;
    public bool LimitInstances;
    public bool LimitFIFO;
    public int LimitAmount;
    public string? Path;
    public string? TemplateName;
    public int PreloadAmount;
}
