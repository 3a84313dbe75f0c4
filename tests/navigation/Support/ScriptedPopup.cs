/*
 * Turns the hooks of a popup into script entries that start with the name of its object, such as
 * "A.Background(B)" when B covers A. The script runs a waiting cue inside the hook, so an
 * exception thrown by the cue comes out of the hook itself.
 */
namespace Tidelark.Navigation.Tests;

/// <summary>A view, fit for any layer, that reports every hook to a script.</summary>
public sealed class ScriptedPopup(Script script) : PopupController
{
    private string Name => Owner.Name;

    protected override Task OnPrepareAsync(Parameters? parameters) => script.NoteAsync(Name, "Prepare", parameters);

    protected override void OnPush(Parameters? parameters)
    {
        // The base class does its work before the note, so a cue that throws at "Push" finds that
        // work done.
        base.OnPush(parameters);
        script.Note(Name, "Push");
    }

    protected override Task OnShowAsync() => script.NoteAsync(Name, "Show");

    protected override void OnTransitionComplete() => script.Note(Name, "Ready");

    protected override void OnBackground(string viewName) => script.Note(Name, $"Background({viewName})");

    protected override Task OnForegroundingAsync(string viewName) => script.NoteAsync(Name, $"Foregrounding({viewName})");

    protected override void OnForeground(string viewName) => script.Note(Name, $"Foreground({viewName})");

    protected override Task OnHideAsync() => script.NoteAsync(Name, "Hide");

    protected override void OnPop()
    {
        base.OnPop();
        script.Note(Name, "Pop");
    }

    protected override void OnPopComplete()
    {
        base.OnPopComplete();
        script.Note(Name, "Gone");
    }
}
