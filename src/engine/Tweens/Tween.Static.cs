/*
 * Creates value tweens and runs those on the frame loop. UpdateAll advances each one and drops the
 * dead, while KillAll and CompleteAll only change a tween's state and leave its removal to a later
 * check there. Tweens adopted by a sequence are off that list, so neither finds them.
 */
namespace Tidelark.Engine;

public abstract partial class Tween
{
    /// <summary>
    /// Does not clamp t, so curves that overshoot pass the end: from 2 to 10, an eased 1.05 sets
    /// 10.4.
    /// </summary>
    public static Tween To(object target, Func<float> get, Action<float> set, float end, float duration) =>
        new ValueTween<float>(target, duration, get, (start, t) => set(start + (end - start) * t));

    public static Tween To(object target, Func<Vector3> get, Action<Vector3> set, Vector3 end, float duration) =>
        new ValueTween<Vector3>(target, duration, get, (start, t) => set(Vector3.Lerp(start, end, t)));

    /// <summary>Calls <paramref name="apply"/> with the eased progress.</summary>
    public static Tween Progress(object target, float duration, Action<float> apply) =>
        To(target, static () => 0f, apply, 1f, duration);

    public static TweenSequence Sequence(object target) => new(target);

    public static void KillAll(object target) => ForEach(target, static tween => tween.Kill());

    public static void CompleteAll(object target) => ForEach(target, static tween => tween.Complete());

    internal static void UpdateAll(LiveList<Tween> tweens)
    {
        // The count is read once, so a tween added during the pass does not lengthen it.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (tweens[i] is not { } tween)
                continue;
            try
            {
                tween.Update();
            }
            catch (Exception error)
            {
                GameLog.Exception(error);
                // Killing it releases its awaiters and lets the check below remove it, so it
                // cannot throw again next frame.
                tween.Kill();
            }

            if (!tween.IsAlive)
                tweens.RemoveAt(i);
        }

        tweens.Compact();
    }

    private static void ForEach(object target, Action<Tween> action)
    {
        var tweens = FrameLoop.Current.Tweens;
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (tweens[i] is { IsAlive: true } tween && tween.Target == target)
                action(tween);
        }
    }
}
