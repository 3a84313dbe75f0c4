namespace Tidelark.Game;

// Every control clicks when it is pressed.
public static partial class Kit
{
    private const float ButtonHeight = 140;

    /// <summary>A chunky button with a caption and, before it, an optional icon.</summary>
    public static PushButton Button(
        this UiRect parent, string caption, Hue hue = Hue.Green,
        float width = 400, float height = ButtonHeight, string? icon = null)
    {
        var scale = height / ButtonHeight;
        var button = parent.BlankButton(hue, width, height);
        var content = button.Face.Child("Content").Stretch(28 * scale, 8 * scale, 28 * scale, 28 * scale);
        if (icon == null)
        {
            button.Caption = content.SeaLabel(caption, Theme.ButtonSize * scale, hue);
            return button;
        }

        content.Add(new HorizontalLayout { Spacing = 12 * scale });
        content.Icon(icon, 84 * scale);
        button.Caption = content.SeaLabel(caption, Theme.ButtonSize * scale, hue).FitText();
        return button;
    }

    /// <summary>A chunky button with nothing on it yet; put things on its <see cref="PushButton.Face"/>.</summary>
    public static PushButton BlankButton(this UiRect parent, Hue hue, float width, float height)
    {
        var button = parent.PictureButton(Theme.SpriteName("button", hue), width, height, Theme.SpriteName("button", Hue.Grey));
        button.Face.Owner.Require<Image>().SpriteScale = MathF.Min(height / ButtonHeight, 1.15f);
        return button;
    }

    /// <summary>A round button with an icon.</summary>
    public static PushButton RoundButton(this UiRect parent, string icon, Hue hue = Hue.Blue, float size = 132)
    {
        var button = parent.PictureButton(Theme.SpriteName("round", hue), size, size, Theme.SpriteName("round", Hue.Grey));
        button.Face.Icon(icon, size * 0.52f).At(Anchor.Center, 0, size * 0.04f);
        return button;
    }

    /// <summary>The red cross in the top right corner of a card.</summary>
    public static PushButton CloseButton(this UiRect card) =>
        card.RoundButton("close", Hue.Red, 124).At(Anchor.TopRight, -50, -48);

    /// <summary>Any sprite, or with none just an area, as a button.</summary>
    public static PushButton PictureButton(this UiRect parent, string? sprite, float width, float height, string? disabled = null)
    {
        // The touch area stays put while the face squashes, so that a press near the edge is still a click.
        var area = parent.Child("Button").Sized(width, height).With(new Image { Color = Color.Clear });
        var face = area.Child("Face").Stretch().Add(new Image { Color = Color.Clear, RaycastTarget = false });
        if (sprite != null)
            (face.Sprite, face.Color) = (Theme.Sprite(sprite), Color.White);
        return area.With(new AudioSourceSelectable()).Add(new PushButton(face, disabled == null ? null : Theme.Sprite(disabled)));
    }

    /// <summary>The offer of a rewarded advert: a purple button whose video icon is ringed by the time left to take it.</summary>
    public static SubmitButton OfferButton(
        this UiRect parent, string caption, float seconds, float width = 620, float height = 170)
    {
        var button = parent.BlankButton(Hue.Purple, width, height);
        var size = height * 0.66f;
        var dial = button.Face.Icon("circle", size, Theme.OutlineOn(Hue.Purple)).At(Anchor.Left, 26 + size / 2, height * 0.065f);
        var ring = dial.UiRect.Icon("countdown_ring", size * 0.96f, Theme.Coin);
        (ring.Type, ring.FillMethod) = (ImageType.Filled, FillMethod.Radial);
        dial.UiRect.Icon("video", size * 0.58f);
        button.Caption = button.Face.SeaLabel(caption, height * 0.33f, Hue.Purple).Stretch(size + 40, 10, 40, 32);
        return button.UiRect.Add(new SubmitButton
        {
            button = button,
            autoSubmitTimeImage = ring,
            autoSubmitTime = seconds,
            isSubmitDuringTimeOver = false,
        });
    }

    /// <summary>A gauge from 0 to 1 that the player cannot move. A framed one has a white rim, to stand over the sea.</summary>
    public static Slider Bar(this UiRect parent, Hue hue, float width, float height = 52, bool framed = false)
    {
        var track = parent.Picture(framed ? "strength_track" : "bar_track").Sized(width, height);
        var scale = track.SpriteScale = height / track.Sprite!.Size.Y;
        var groove = framed
            ? track.UiRect.Child("Groove").Stretch(17 * scale, 15 * scale, 17 * scale, 22 * scale)
            : track.UiRect.Child("Groove").Stretch(7 * scale);
        var fill = groove.Picture(Theme.SpriteName("bar", hue)).Stretch();
        fill.SpriteScale = groove.Size.Y / fill.Sprite!.Size.Y;
        return track.UiRect.Add(new Slider { Fill = fill.UiRect, Interactable = false, Transition = SelectableTransition.None });
    }

    /// <summary>A bar from 0 to 1 with a knob to drag.</summary>
    public static Slider Slider(this UiRect parent, Hue hue, float width)
    {
        const float KnobSize = 96;
        var area = parent.Child("Slider").Sized(width, 120).With(new Image { Color = Color.Clear });
        var track = area.Picture("bar_track").Sized(width - KnobSize / 2, 52).UiRect;
        var fill = track.Child("Groove").Stretch(8).Picture(Theme.SpriteName("bar", hue)).Stretch();
        var knob = area.Child("Travel").Stretch(KnobSize / 2, 0, KnobSize / 2, 0).Picture("knob").At(Anchor.Left, 0, -4);
        return area.With(new AudioSourceSelectable())
            .Add(new Slider { Fill = fill.UiRect, Handle = knob.UiRect, TargetGraphic = knob });
    }

    /// <summary>An on-off switch.</summary>
    public static Toggle Switch(this UiRect parent)
    {
        var off = parent.Picture("switch_off");
        off.RaycastTarget = true;
        var on = off.UiRect.Picture("switch_on");
        return off.UiRect.With(new AudioSourceSelectable())
            .Add(new Toggle { CheckMark = on, Transition = SelectableTransition.None });
    }
}
