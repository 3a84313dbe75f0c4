namespace Tidelark.Game;

/// <summary>A list of templates as a data file holds it.</summary>
public sealed record TemplateDescDataList(List<TemplateDesc> List);
