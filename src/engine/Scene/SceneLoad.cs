namespace Tidelark.Engine;

/// <summary>A scene on its way in. It holds at a progress of 0.9 while activation is not allowed.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(string address, SceneLoadMode mode) => Completion = RunAsync(address, mode);

    public float Progress { get; private set; }
    public bool AllowActivation { get; set; } = true;

    /// <summary>Whether the load has ended; await <see cref="Completion"/> to learn how.</summary>
    public bool IsDone => Completion.IsCompleted;

    public Task<LoadedScene> Completion { get; }

    private async Task<LoadedScene> RunAsync(string address, SceneLoadMode mode)
    {
        var template = await Assets.LoadAsync<SceneTemplate>(address);
        Progress = 0.9f;
        await Wait.Until(() => AllowActivation);
        var scene = Scenes.Open(template, mode);
        Progress = 1f;
        return scene;
    }
}
