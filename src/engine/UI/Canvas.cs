namespace Tidelark.Engine;

/// <summary>
/// The root of an interface, drawn over the cameras' picture, or a part of one that may be sorted on its own.
/// A root canvas covers the screen, and its world units are screen pixels with y up.
/// </summary>
public sealed class Canvas : Component
{
    static Canvas() => ProcessState.OnReset(Live.Clear);

    /// <summary>Higher orders are drawn later and hit first. A nested canvas needs <see cref="OverrideSorting"/>.</summary>
    public int SortingOrder { get; set; }

    public bool OverrideSorting { get; set; }

    public UiRect UiRect => Owner.Rect;

    /// <summary>Screen pixels to one unit of a root canvas.</summary>
    public float ScaleFactor { get; private set; } = 1;

    public bool IsRoot => Transform.Parent?.Owner.GetInParent<Canvas>() == null;

    internal static List<Canvas> Live { get; } = [];

    protected override void OnEnable()
    {
        UiParts.Of(Transform).Canvas = this;
        Live.Add(this);

        // One without a scaler waits for the next frame: it may be a view that is about to get its parent.
        if (Owner.Get<CanvasScaler>() != null)
            FitScreen();
    }

    protected override void OnDisable()
    {
        UiParts.Of(Transform).Canvas = null;
        Live.Remove(this);
    }

    protected override void OnInput() => FitScreen();

    internal void FitScreen()
    {
        if (Transform is not UiRect rect || !IsRoot)
            return;
        var screen = Screen.Size;
        ScaleFactor = Owner.Get<CanvasScaler>()?.ScaleFor(screen) ?? 1;
        rect.Place(Anchor.Center, screen.X / ScaleFactor, screen.Y / ScaleFactor, screen.X / 2, screen.Y / 2);
        rect.LocalScale = new Vector3(ScaleFactor);
    }
}
