namespace Tidelark.Game;

// Decoration moves on unscaled time, so that it lives on under the pause popup and in slow motion.
public static partial class Kit
{
    /// <summary>Springs up from nothing each time the object is switched on, and on a restart.</summary>
    public static TweenAnimation PopIn(this UiRect rect, float seconds = 0.35f) =>
        rect.Once(seconds, t => rect.LocalScale = new Vector3(Ease.OutBack.At(t)), autoPlay: true);

    /// <summary>A card's entrance, played each time it, or the object given, is switched on.</summary>
    public static TweenAnimation SpringUp(this UiRect card, UiRect? with = null) =>
        (with ?? card).Once(0.3f, t => card.LocalScale = new Vector3(float.Lerp(0.7f, 1, Ease.OutBack.At(t))), autoPlay: true);

    /// <summary>Comes down like a rubber stamp each time the object is switched on, and on a restart.</summary>
    public static TweenAnimation StampIn(this UiRect rect, float seconds = 0.3f)
    {
        var group = rect.Add(new CanvasGroup());
        return rect.Once(seconds, autoPlay: true, pose: t =>
        {
            rect.LocalScale = new Vector3(float.Lerp(2.4f, 1, Ease.OutBack.At(t)));
            group.Alpha = t * 4;
        });
    }

    /// <summary>Swells once and settles, on a restart.</summary>
    public static TweenAnimation Punch(this UiRect rect, float strength = 0.35f, float seconds = 0.3f) =>
        rect.Once(seconds, t => rect.LocalScale = new Vector3(1 + strength * float.SinPi(Ease.OutQuad.At(t))));

    /// <summary>Breathes between its own size and the given scale.</summary>
    public static TweenAnimation Pulse(this UiRect rect, float scale = 1.06f, float seconds = 0.6f, bool autoPlay = true) =>
        rect.Loop(2 * seconds, t => rect.LocalScale = new Vector3(float.Lerp(1, scale, Swell(t))), autoPlay);

    /// <summary>Floats up and back. Place the rectangle first.</summary>
    public static TweenAnimation Bob(this UiRect rect, float height = 12, float seconds = 0.7f, bool autoPlay = true)
    {
        var rest = rect.AnchoredPosition;
        return rect.Loop(2 * seconds, t => rect.AnchoredPosition = rest + new Vector2(0, height * Swell(t)), autoPlay);
    }

    /// <summary>Turns clockwise once in so many seconds.</summary>
    public static TweenAnimation Spin(this UiRect rect, float seconds, bool autoPlay = true) =>
        rect.Loop(seconds, t => rect.Tilt(-360 * t), autoPlay);

    /// <summary>Rattles for attention, rests, and rattles again.</summary>
    public static TweenAnimation Wiggle(this UiRect rect, bool autoPlay = true) => rect.Loop(1.8f, autoPlay: autoPlay, pose: t =>
    {
        var strength = Swell(MathEx.InverseLerp(0, 0.45f, t));
        rect.Tilt(9 * strength * float.SinPi(16 * t)).LocalScale = new Vector3(1 + 0.1f * strength);
    });

    /// <summary>An animation that poses the piece from 0 to 1, once.</summary>
    public static TweenAnimation Once(this UiRect rect, float seconds, Action<float> pose, bool autoPlay = false) =>
        rect.Animate(seconds, pose, autoPlay, loops: 1);

    /// <summary>An animation that poses the piece from 0 to 1, over and over.</summary>
    public static TweenAnimation Loop(this UiRect rect, float seconds, Action<float> pose, bool autoPlay = true) =>
        rect.Animate(seconds, pose, autoPlay, loops: -1);

    private static TweenAnimation Animate(this UiRect rect, float seconds, Action<float> pose, bool autoPlay, int loops)
    {
        return rect.Add(new TweenAnimation(Build) { AutoPlay = autoPlay });

        Tween Build(SceneObject owner)
        {
            // The tween first moves in the next update, and the piece must not flash at its resting size before that.
            if (autoPlay)
                pose(0);
            return Tween.Progress(owner, seconds, pose).SetEase(Ease.Linear).SetLoops(loops).Unscaled();
        }
    }

    private static float Swell(float t) => 0.5f - 0.5f * float.CosPi(2 * t);
}
