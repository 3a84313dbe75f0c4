namespace Tidelark.Game;

/// <summary>The kit's button: its face squashes under the finger, and turns grey while it cannot be pressed.</summary>
public sealed class PushButton : MultiImageButton
{
    private static readonly Vector3 Squashed = new(0.95f, 0.9f, 1);
    private static readonly Vector3 Raised = new(1.03f, 1.03f, 1);

    private static readonly ColorBlock Tints = new()
    {
        Highlighted = Color.White,
        Pressed = new Color(0.9f, 0.9f, 0.92f),
        Disabled = new Color(0.9f, 0.91f, 0.94f),
    };

    private readonly Image _face;
    private readonly Sprite? _disabledSprite;
    private Color? _captionOutline;

    public PushButton(Image face, Sprite? disabledSprite)
    {
        (_face, _disabledSprite) = (face, disabledSprite);
        (TargetGraphic, Colors) = (face, Tints);
    }

    /// <summary>What is put here squashes and dims with the button.</summary>
    public UiRect Face => _face.UiRect;

    public Text? Caption { get; set; }

    protected override void DoStateTransition(SelectionState state, bool instant)
    {
        base.DoStateTransition(state, instant);
        ShowAvailability(state != SelectionState.Disabled);

        var scale = state switch
        {
            SelectionState.Pressed => Squashed,
            SelectionState.Highlighted => Raised,
            _ => Vector3.One,
        };
        Tween.KillAll(Face);
        if (instant)
            Face.LocalScale = scale;
        else if (Face.LocalScale != scale)
            Face.TweenScale(scale, state == SelectionState.Pressed ? 0.08f : 0.2f).SetEase(Ease.OutBack).Unscaled();
    }

    private void ShowAvailability(bool isAvailable)
    {
        // A screen that is locked as a whole, while it fades for instance, keeps its colours.
        var isGrey = !isAvailable && !Interactable && _disabledSprite != null;
        _face.OverrideSprite = isGrey ? _disabledSprite : null;
        if (Caption is not { } caption)
            return;
        _captionOutline ??= caption.OutlineColor;
        caption.OutlineColor = caption.ShadowColor = isGrey ? Theme.OutlineOn(Hue.Grey) : _captionOutline.Value;
    }
}
