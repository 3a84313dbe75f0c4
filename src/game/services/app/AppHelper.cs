/*
 * Sets the frame rate target and the logging of unobserved failures at start, and forwards quit
 * and destroy calls.
 */
namespace Tidelark.Game;

/// <summary>Application-wide set-up and exit.</summary>
public static class AppHelper
{
    public static void Initialize()
    {
        App.TargetFrameRate = 60;
        Lifetimes.LogUnobservedFailures();
    }

    public static void Quit() => App.Quit();

    public static void Destroy(SceneObject target) => target.Destroy();
}
