namespace Tidelark.Navigation;

/// <summary>The fade that views and the curtain share.</summary>
internal static class Fades
{
    /// <summary>Fades on unscaled time, in place of the group's running tweens; without a duration, at once.</summary>
    public static Task FadeAsync(this CanvasGroup group, float alpha, float duration, CancellationToken token)
    {
        Tween.KillAll(group);
        if (duration > 0)
            return group.TweenFade(alpha, duration).Unscaled().WaitAsync(token);

        group.Alpha = alpha;
        return Task.CompletedTask;
    }
}
