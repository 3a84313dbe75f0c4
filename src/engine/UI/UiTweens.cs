namespace Tidelark.Engine;

/// <summary>The tweens of the interface. Each belongs to the group, graphic or rectangle that it changes.</summary>
public static class UiTweens
{
    public static Tween TweenFade(this CanvasGroup group, float end, float duration) =>
        Tween.To(group, () => group.Alpha, alpha => group.Alpha = alpha, end, duration);

    public static Tween TweenFade(this Graphic graphic, float end, float duration) =>
        Tween.To(graphic, () => graphic.Alpha, alpha => graphic.Alpha = alpha, end, duration);

    public static Tween TweenAnchoredMove(this UiRect rect, Vector2 end, float duration) =>
        new ValueTween<Vector2>(
            rect, duration, () => rect.AnchoredPosition, (start, t) => rect.AnchoredPosition = Vector2.Lerp(start, end, t));
}
