namespace Tidelark.Game;

/// <summary>Where a template for <see cref="SpawnSystem.Spawn(SpawnCategory, string, Transform?)"/> is found.</summary>
public sealed record TemplateDesc(string TemplateName, string Path, int LimitAmount = 0)
{
    public string FullPath => $"{Path}/{TemplateName}";
}
