namespace Tidelark.Foundation;

public static partial class EngineExtension
{
    /// <summary>Makes the group opaque and lets it take touches.</summary>
    public static void Show(this CanvasGroup group) => (group.Alpha, group.BlocksRaycasts) = (1, true);

    /// <summary>Makes the group invisible and lets touches through.</summary>
    public static void Hide(this CanvasGroup group) => (group.Alpha, group.BlocksRaycasts) = (0, false);

    public static void SetAlpha(this Graphic graphic, float alpha) => graphic.Alpha = alpha;

    /// <summary>Sets the colour from RRGGBB or RRGGBBAA.</summary>
    public static void ChangeColorToHex(this Graphic graphic, string code) => graphic.Color = code.HexadecimalToColor();

    /// <summary>Whether the target is the topmost thing under a screen position. Needs an event system.</summary>
    /// <remarks>Kept on purpose: nothing in the game calls it; the game reads the event system's hit instead.</remarks>
    public static bool IsUiHit(this Vector2 screenPosition, SceneObject target) => HitDepth(screenPosition, target) == 0;

    /// <summary>Whether the target lies under a screen position, covered or not. Needs an event system.</summary>
    /// <remarks>Kept on purpose: nothing in the game calls it.</remarks>
    public static bool IsUiHitForThrough(this Vector2 screenPosition, SceneObject target) =>
        HitDepth(screenPosition, target) >= 0;

    /// <summary>The outermost canvas on or above the rectangle.</summary>
    public static Canvas? GetCanvas(this UiRect rect)
    {
        Canvas? outermost = null;
        for (Transform? node = rect; node is not null; node = node.Parent)
            outermost = node.Owner.Get<Canvas>() ?? outermost;
        return outermost;
    }

    public static Vector2 GetCanvasSize(this UiRect rect) => rect.GetCanvas()?.UiRect.Size ?? Vector2.Zero;

    /// <summary>Where a point of the world appears on the canvas, measured from the canvas's pivot.</summary>
    public static Vector2 WorldToCanvasPosition(this Canvas canvas, Vector3 worldPosition, Camera camera) =>
        (camera.WorldToViewport(worldPosition).Xy() - canvas.UiRect.Pivot) * canvas.UiRect.Size;

    /// <summary>Adds a listener to the trigger's one entry for that kind of event.</summary>
    public static void AddTrigger(this EventTrigger trigger, EventTriggerType type, Action<PointerEvent> callback)
    {
        trigger.Entries ??= [];
        var entry = trigger.Entries.Find(candidate => candidate.Type == type);
        if (entry is null)
            trigger.Entries.Add(entry = new EventTrigger.Entry(type));
        entry.Listeners.Add(callback);
    }

    /// <summary>Makes another instance of a rectangle's template under a new parent, with the same place and size.</summary>
    public static UiRect InstantiateUiRect(this UiRect original, Template template, Transform? parent)
    {
        var copy = template.Instantiate(parent).Rect;
        copy.Size = original.Size;
        copy.Position = original.Position;
        copy.Owner.SetActive(original.Owner.ActiveSelf);
        return copy;
    }

    /// <inheritdoc cref="InstantiateUiRect"/>
    public static T? InstantiateUiRect<T>(this UiRect original, Template template, Transform? parent) where T : class =>
        original.InstantiateUiRect(template, parent).Owner.Get<T>();

    /// <inheritdoc cref="TextNumberAnimation.PlayNumberAnimation"/>
    public static void PlayNumberAnimation(this Text text, int startValue, int endValue, string stringFormat, float duration) =>
        text.GetOrAddComponent<TextNumberAnimation>().PlayNumberAnimation(text, startValue, endValue, stringFormat, duration);

    /// <inheritdoc cref="TextNumberAnimation.WaitPlayNumberAnimation"/>
    public static Task WaitPlayNumberAnimation(
        this Text text, int startValue, int endValue, string stringFormat, float duration) =>
        text.GetOrAddComponent<TextNumberAnimation>().WaitPlayNumberAnimation(text, startValue, endValue, stringFormat, duration);

    /// <returns>How many hits lie over the target; -1 when it is not hit.</returns>
    private static int HitDepth(Vector2 screenPosition, SceneObject target)
    {
        using var scope = ListPool<RaycastResult>.GetSmart();
        var hits = scope.GetList();
        UiEventSystem.Current!.Raycast(screenPosition, hits);
        for (var depth = 0; depth < hits.Count; depth++)
        {
            if (hits[depth].Target == target)
                return depth;
        }
        return -1;
    }
}
