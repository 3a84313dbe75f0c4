/*
 * Turns the hooks a component receives into text, so that a test can compare their order as one
 * string. Each override passes its hook's name to Note, and On registers what else should happen
 * there.
 */
namespace Tidelark.Engine.Tests;

/// <summary>Writes "name.Hook" to a journal for each hook, then runs whatever the test has hung on that hook.</summary>
internal sealed class Probe(string name, List<string> journal) : Component
{
    /// <summary>
    /// Keys are hook names without "On". Pause and Focus include their argument, as in
    /// "Pause(True)".
    /// </summary>
    private readonly Dictionary<string, Action> _reactions = [];

    /// <summary>
    /// A second reaction to the same hook replaces the first. Returning the probe allows calls to
    /// be chained.
    /// </summary>
    public Probe On(string hook, Action reaction)
    {
        _reactions[hook] = reaction;
        return this;
    }

    protected override void OnCreate() => Note("Create");

    protected override void OnEnable() => Note("Enable");

    protected override void OnDisable() => Note("Disable");

    protected override void OnFirstFrame() => Note("FirstFrame");

    protected override void OnInput() => Note("Input");

    protected override void OnUpdate() => Note("Update");

    protected override void OnAnimate() => Note("Animate");

    protected override void OnLateUpdate() => Note("LateUpdate");

    protected override void OnPreRender() => Note("PreRender");

    protected override void OnTeardown() => Note("Teardown");

    protected override void OnPause(bool paused) => Note($"Pause({paused})");

    protected override void OnFocus(bool focused) => Note($"Focus({focused})");

    protected override void OnQuit() => Note("Quit");

    private void Note(string hook)
    {
        // Added before the reaction runs, so the entry stands even if that throws.
        journal.Add($"{name}.{hook}");
        _reactions.GetValueOrDefault(hook)?.Invoke();
    }
}
