namespace Tidelark.Game;

/// <summary>
/// The pieces that every template is built from. Each builder adds a child to the rectangle that it is called on and
/// returns it, centred at a sensible size, to be placed with <c>Place</c>, <c>CenterAt</c>, <c>Band</c> or <c>Stretch</c>.
/// Only controls, cards and backdrops take touches.
/// </summary>
public static partial class Kit
{
    /// <summary>The full-height column in the middle of the window that holds a screen.</summary>
    public static UiRect CenterColumn(this UiRect parent) => parent.Child("Column").Column(Anchor.Center, Theme.ColumnWidth);

    /// <summary>Darkens everything underneath and keeps touches from it.</summary>
    public static Image Dimmer(this UiRect parent) => parent.Child("Dimmer").Stretch().Add(new Image { Color = Theme.Dim });

    /// <summary>A painting that covers the parent whatever its shape, and keeps touches from what is underneath.</summary>
    public static UiRect Backdrop(this UiRect parent, string sprite)
    {
        var frame = parent.Child("Backdrop").Stretch().With(new RectClip());
        frame.Child("Painting").With(new Image { Sprite = Theme.Sprite(sprite) }).With(new CoverParent());
        return frame;
    }

    /// <summary>A sprite at its own size; one with borders stretches between them when it is resized.</summary>
    public static Image Picture(this UiRect parent, string sprite, Color? color = null)
    {
        var image = new Image { Sprite = Theme.Sprite(sprite), Color = color ?? Color.White, RaycastTarget = false };
        parent.Child(sprite).Add(image).SetNativeSize();
        return image;
    }

    /// <summary>A sprite fitted into a square.</summary>
    public static Image Icon(this UiRect parent, string sprite, float size, Color? color = null)
    {
        var icon = parent.Picture(sprite, color).Sized(size, size);
        (icon.Type, icon.PreserveAspect) = (ImageType.Simple, true);
        return icon;
    }

    /// <summary>The large card of popups and results. Its paper starts 40 inside its edges, 72 at the bottom.</summary>
    public static UiRect Card(this UiRect parent, float width, float height)
    {
        var card = parent.Picture("card").Sized(width, height);
        card.RaycastTarget = true;
        return card.UiRect;
    }

    /// <summary>A small raised card, for list rows and lobby panels.</summary>
    public static UiRect Tile(this UiRect parent) => parent.Picture("tile").UiRect;

    /// <summary>A hollow in a card that sets a value or a group apart.</summary>
    public static UiRect Well(this UiRect parent) => parent.Picture("well").UiRect;

    /// <summary>A dark see-through pill that carries white type over the sea.</summary>
    public static UiRect Plate(this UiRect parent) => parent.Picture("plate").UiRect;

    /// <summary>Lines up its active children, centred, from left to right.</summary>
    public static UiRect Row(this UiRect parent, float spacing = 12, Anchor alignment = Anchor.Center) =>
        parent.Child("Row").Stretch().With(new HorizontalLayout { Spacing = spacing, Alignment = alignment });

    /// <summary>A title ribbon; its band is 120 narrower than the whole.</summary>
    public static Labelled Ribbon(this UiRect parent, string title, Hue hue = Hue.Blue, float width = 700)
    {
        var ribbon = parent.Picture(Theme.SpriteName("ribbon", hue)).Sized(width, 168).UiRect;
        return new Labelled(ribbon, ribbon.SeaLabel(title, Theme.TitleSize, hue).Stretch(90, 14, 90, 56));
    }

    /// <summary>A white-rimmed pill, as wide as its text and icon need: a count, or a mark such as NEW.</summary>
    public static Labelled Badge(this UiRect parent, string text, Hue hue = Hue.Red, float height = 76, string? icon = null)
    {
        var badge = parent.Picture(Theme.SpriteName("badge", hue)).Sized(height, height);
        badge.SpriteScale = height / 76;
        var padding = new Insets(height * 0.34f, 0, height * 0.34f, height * 0.06f);
        badge.UiRect.Add(new HorizontalLayout { FitContent = true, Spacing = 4, Padding = padding });
        if (icon != null)
            badge.UiRect.Icon(icon, height * 0.7f);
        return new Labelled(badge.UiRect, badge.UiRect.SeaLabel(text, height * 0.46f, hue).FitText());
    }

    /// <summary>The throbbing red dot that says there is something to collect.</summary>
    public static UiRect NoticeDot(this UiRect parent, float size = 72)
    {
        var dot = parent.Child("Notice").Sized(size, size);
        var disc = dot.Icon(Theme.SpriteName("badge", Hue.Red), size);
        disc.SpriteScale = size / disc.Sprite!.Size.Y;
        var face = disc.UiRect;
        face.Icon("alert", size * 0.56f).At(Anchor.Center, 0, size * 0.03f);
        face.Pulse(1.15f);
        return dot;
    }

    /// <summary>A speech bubble whose tail points down from its middle.</summary>
    public static Labelled Bubble(this UiRect parent, string text, float width, float height)
    {
        var bubble = parent.Picture("bubble").Sized(width, height).UiRect;
        bubble.Picture("bubble_tail").At(Anchor.Bottom, 0, 2);
        return new Labelled(bubble, bubble.Paragraph(text, Theme.SmallSize).Stretch(26, 16, 26, 26));
    }

    /// <summary>Slowly turning rays to stand behind a prize.</summary>
    public static UiRect Sunburst(this UiRect parent, float size, Color color)
    {
        var rays = parent.Icon("sunburst", size, color).UiRect;
        rays.Spin(24);
        return rays;
    }

    /// <summary>A star of light that swells and fades.</summary>
    public static UiRect Sparkle(this UiRect parent, float size, float seconds = 0.8f)
    {
        var sparkle = parent.Icon("sparkle", size).UiRect;
        sparkle.Pulse(0.2f, seconds);
        return sparkle;
    }

    /// <summary>The waiting wheel.</summary>
    public static UiRect Spinner(this UiRect parent, float size = 160)
    {
        var spinner = parent.Icon("spinner", size).UiRect;
        spinner.Spin(1.2f);
        return spinner;
    }

    /// <summary>A hand that taps, with its fingertip at the middle of the rectangle returned.</summary>
    public static UiRect FingerHint(this UiRect parent, float size = 170)
    {
        var hint = parent.Child("Finger").Sized(0, 0);
        var ripple = hint.Icon("ring", size * 0.8f);
        var hand = hint.Hand(size);
        hint.Loop(1.1f, t =>
        {
            var spread = MathEx.InverseLerp(0.35f, 1, t);
            ripple.UiRect.LocalScale = new Vector3(Ease.OutCubic.At(spread));
            ripple.Alpha = 1 - spread;
            var lift = 1 - MathEx.SmoothStep(0.1f, 0.35f, t) + MathEx.SmoothStep(0.55f, 1, t);
            hand.AnchoredPosition = new Vector2(0.08f, -0.14f) * size * lift;
            hand.LocalScale = new Vector3(0.9f + 0.12f * lift);
        });
        return hint;
    }

    /// <summary>The pointing hand at rest, pivoted at its fingertip.</summary>
    public static UiRect Hand(this UiRect parent, float size)
    {
        var hand = parent.Icon("finger", size).UiRect.Tilt(22);
        hand.Pivot = new Vector2(0.41f, 0.9f);
        return hand;
    }

    /// <summary>The stars of a rarity, centred in the rectangle. They are 64 and 84 high before scaling.</summary>
    public static FishRarityBar RarityBar(this UiRect parent, float scale = 1)
    {
        var row = parent.Row(-6 * scale).CenterAt(Anchor.Center, 340 * scale, 84 * scale);
        var stars = new Image[FishRarityBar.MaxIcons];
        for (var i = 0; i < stars.Length; i++)
            (stars[i] = row.Picture("star_one").Hidden()).SpriteScale = scale;
        return row.Add(new FishRarityBar
        {
            items = stars,
            full1Sprite = Theme.Sprite("star_one"),
            full2Sprite = Theme.Sprite("star_five"),
        });
    }
}
