/*
 * Passes one tween command to the animations that sit on the same object. The animation given as
 * the argument serves to find its owner; ForAll then walks that owner's component list and runs
 * the command on each tween that passes its filter.
 */
namespace Tidelark.Navigation;

/// <summary>Acts on every tween animation of a component's object at once. Those never yet active are passed over.</summary>
public static class TweenExt
{
    public static void PlayAll(this TweenAnimation animation) => ForAll(animation, static tween => tween.Play());

    /// <summary>
    /// The lambdas are static and cannot capture includeDelay, so the choice between them is made
    /// before the walk.
    /// </summary>
    public static void RestartAll(this TweenAnimation animation, bool includeDelay = true) =>
        ForAll(animation, includeDelay ? static tween => tween.Restart() : static tween => tween.Restart(includeDelay: false));

    public static void RestartAllById(this TweenAnimation animation, string id) =>
        ForAll(animation, static tween => tween.Restart(), id);

    public static void RewindAll(this TweenAnimation animation) => ForAll(animation, static tween => tween.Rewind());

    public static void PlayForwardsAll(this TweenAnimation animation) => ForAll(animation, static tween => tween.PlayForwards());

    public static void PlayBackwardsAll(this TweenAnimation animation) =>
        ForAll(animation, static tween => tween.PlayBackwards());

    private static void ForAll(TweenAnimation animation, Action<Tween> action, string? id = null)
    {
        var components = animation.Owner.Components;
        for (var i = 0; i < components.Count; i++)
        {
            // A null id lets each animation through, so RestartAllById with a null id acts like
            // RestartAll.
            if (components[i] is TweenAnimation { Tween: { } tween } other && (id == null || other.Id == id))
                action(tween);
        }
    }
}
