namespace Tidelark.Game;

/// <summary>Application-wide set-up and exit.</summary>
public static class AppHelper
{
    /// <summary>Failures of tasks that nobody awaits need no switching on: <see cref="Lifetimes.Forget"/> logs them.</summary>
    public static void Initialize() => App.TargetFrameRate = 60;

    public static void Quit() => App.Quit();

    public static void Destroy(SceneObject target) => target.Destroy();
}
