namespace Tidelark.Engine;

/// <summary>The tweens of a transform.</summary>
public static class TransformTweens
{
    public static Tween TweenMove(this Transform transform, Vector3 end, float duration) =>
        Tween.To(transform, () => transform.Position, value => transform.Position = value, end, duration);

    public static Tween TweenLocalMove(this Transform transform, Vector3 end, float duration) =>
        Tween.To(transform, () => transform.LocalPosition, value => transform.LocalPosition = value, end, duration);

    public static Tween TweenLocalMoveY(this Transform transform, float end, float duration) =>
        Tween.To(transform, () => transform.LocalPosition.Y,
            y => transform.LocalPosition = transform.LocalPosition with { Y = y }, end, duration);

    public static Tween TweenScale(this Transform transform, Vector3 end, float duration) =>
        Tween.To(transform, () => transform.LocalScale, value => transform.LocalScale = value, end, duration);

    public static Tween TweenScale(this Transform transform, float end, float duration) =>
        transform.TweenScale(new Vector3(end), duration);

    public static Tween TweenScaleY(this Transform transform, float end, float duration) =>
        Tween.To(transform, () => transform.LocalScale.Y,
            y => transform.LocalScale = transform.LocalScale with { Y = y }, end, duration);

    /// <summary>Turns by Euler angles from where it is; whole turns count.</summary>
    public static Tween TweenRotateBy(this Transform transform, Vector3 angles, float duration) =>
        Turn(transform, duration, t => angles * t);

    /// <summary>Swells by <paramref name="strength"/> and swings back to rest.</summary>
    /// <param name="transform">What is punched.</param>
    /// <param name="strength">The largest change of scale.</param>
    /// <param name="duration">Seconds.</param>
    /// <param name="vibrato">Swings a second.</param>
    /// <param name="elasticity">How far the swings back go beyond the rest, 0..1.</param>
    public static Tween TweenPunchScale(
        this Transform transform, Vector3 strength, float duration, int vibrato = 10, float elasticity = 1) =>
        new ValueTween<Vector3>(transform, duration, () => transform.LocalScale,
            (start, t) => transform.LocalScale = start + strength * Swing(t, Swings(vibrato, duration), elasticity, 0))
            .SetEase(Ease.Linear);

    /// <summary>Jitters about its place, fading out. <paramref name="randomness"/> runs from 0 (even) to 180.</summary>
    public static Tween TweenShakePosition(
        this Transform transform, float duration, Vector3 strength, int vibrato = 10, float randomness = 90) =>
        new ValueTween<Vector3>(transform, duration, () => transform.LocalPosition,
            (start, t) => transform.LocalPosition = start + strength * Swing(t, Swings(vibrato, duration), 1, randomness))
            .SetEase(Ease.Linear);

    public static Tween TweenShakeRotation(
        this Transform transform, float duration, Vector3 strength, int vibrato = 10, float randomness = 90) =>
        Turn(transform, duration, t => strength * Swing(t, Swings(vibrato, duration), 1, randomness)).SetEase(Ease.Linear);

    private static Tween Turn(Transform transform, float duration, Func<float, Vector3> angles) =>
        new ValueTween<Quaternion>(transform, duration, () => transform.LocalRotation,
            (start, t) => transform.LocalRotation = start * Euler.ToRotation(angles(t)));

    private static int Swings(int vibrato, float duration) => Math.Max(2, (int)(vibrato * duration));

    /// <summary>A wave that starts and ends at 0, first peaks at 1 and dies away over the given number of swings.</summary>
    private static float Swing(float t, int swings, float elasticity, float randomness)
    {
        var position = MathEx.Clamp01(t) * swings;
        var swing = Math.Min((int)position, swings - 1);
        return MathEx.Lerp(Peak(swing), Peak(swing + 1), Ease.InOutSine.At(position - swing));

        float Peak(int index)
        {
            if (index == 0 || index == swings)
                return 0;
            var jitter = 1 - randomness / 180 * MathEx.Repeat((index - 1) * 0.618f, 1);
            return (1 - (index - 1f) / (swings - 1)) * (index % 2 == 1 ? 1 : -elasticity) * jitter;
        }
    }
}
