namespace Tidelark.Engine;

/// <summary>A recipe for a scene: its root objects and, if it has any, its light and sky.</summary>
public sealed record SceneTemplate(string Name, params Template[] Roots)
{
    /// <summary>Ends the catalogue address of a scene.</summary>
    public const string Suffix = ".scene";

    public Action<RenderSettings>? Lighting { get; init; }
}
