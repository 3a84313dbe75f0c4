namespace Tidelark.Game;

/// <summary>A list of templates as a data file holds it.</summary>
/// <remarks>Kept on purpose: nothing in the game calls it.</remarks>
public sealed record TemplateDescDataList(List<TemplateDesc> List);
