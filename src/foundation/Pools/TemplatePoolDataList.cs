namespace Tidelark.Foundation;

/// <summary>The settings of a set of template pools.</summary>
public sealed record TemplatePoolDataList
{
    public List<TemplatePoolData> list = [];
}
