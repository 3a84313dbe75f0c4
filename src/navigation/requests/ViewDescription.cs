namespace Tidelark.Navigation;

/// <summary>One entry of a navigator's stack.</summary>
public sealed class ViewDescription(ContentLayer layer, string name)
{
    /// <summary>Stands for a view's name where no view is open.</summary>
    internal const string NoView = "None";

    public ContentLayer Layer { get; } = layer;

    public string Name { get; } = name;

    public required ViewController View { get; init; }

    /// <summary>Whether the view has been handed back to the despawn handler.</summary>
    internal bool IsReleased { get; set; }

    public override string ToString() => Name ?? "";
}
