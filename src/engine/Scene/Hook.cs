namespace Tidelark.Engine;

/// <summary>The moments at which a component is called. Those up to <see cref="Quit"/> are broadcast by the frame loop.</summary>
internal enum Hook
{
    FirstFrame,
    Input,
    Update,
    Animate,
    LateUpdate,
    PreRender,
    Pause,
    Focus,
    Quit,
    Create,
    Enable,
    Disable,
    Teardown,
}
