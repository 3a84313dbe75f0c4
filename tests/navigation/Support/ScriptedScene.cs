/*
 * Registers a scene made of empty scenery and a controller that notes its initialization and its
 * finish in the script. The controller's object carries the scene's name, which therefore prefixes
 * the entries.
 */
namespace Tidelark.Navigation.Tests;

/// <summary>A scene controller that reports to a script and names a root view.</summary>
public sealed class ScriptedScene(Script script, string? rootView) : SceneController
{
    public static void Register(Script script, string name, string? rootView) =>
        Scenes.Register(new SceneTemplate(
            name, new Template("Scenery", _ => { }), new Template(name, root => root.Add(new ScriptedScene(script, rootView)))));

    public override Task InitializeAsync(Parameters? parameters) => script.NoteAsync(Owner.Name, "Initialize", parameters);

    public override void FinishTransition() => script.Note(Owner.Name, "Finish");

    /// <summary>
    /// Null tells the caller that this scene opens no view of its own.
    /// </summary>
    public override Configuration? GetRootViewConfiguration() =>
        rootView is null ? null : new Configuration.Builder().SetName(rootView, sameTemplate: true).Build();
}
