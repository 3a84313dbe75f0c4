namespace Tidelark.Game;

// Labels cover their parent until they are placed, and shrink rather than overflow.
public static partial class Kit
{
    /// <summary>Extra-bold white type with an outline: ink over the sea, or the deep shade of the hue it stands on.</summary>
    public static Text SeaLabel(this UiRect parent, string text, float size = Theme.BodySize, Hue? on = null)
    {
        var label = parent.CardLabel(text, size, Color.White);
        label.OutlineWidth = 1.5f + size * 0.075f;
        label.OutlineColor = label.ShadowColor = on is { } hue ? Theme.OutlineOn(hue) : Theme.Ink;
        label.ShadowOffset = new Vector2(0, -size * 0.06f);
        return label;
    }

    /// <summary>Extra-bold ink type for cards.</summary>
    public static Text CardLabel(this UiRect parent, string text, float size = Theme.BodySize, Color? color = null) =>
        parent.Child("Label").Stretch().Add(new Text
        {
            Value = text,
            FontSize = size,
            Weight = FontWeight.ExtraBold,
            Color = color ?? Theme.Ink,
            ShrinkToFit = true,
        });

    /// <summary>Sentences on a card, wrapped to their rectangle.</summary>
    public static Text Paragraph(this UiRect parent, string text, float size = Theme.BodySize)
    {
        var paragraph = parent.CardLabel(text, size);
        (paragraph.Weight, paragraph.Wrap) = (FontWeight.Bold, true);
        return paragraph;
    }

    public static Text Aligned(this Text text, Anchor alignment)
    {
        text.Alignment = alignment;
        return text;
    }

    /// <summary>Cuts a text, such as a name from a server, with an ellipsis where even the smallest size overflows.</summary>
    public static Text Elided(this Text text)
    {
        text.Ellipsis = true;
        return text;
    }

    /// <summary>Inside a <see cref="Row"/>, makes the label as wide as its text.</summary>
    public static Text FitText(this Text text)
    {
        text.ShrinkToFit = false;
        text.UiRect.CenterAt(Anchor.Center, 0, text.FontSize * 1.3f).Add(new LayoutElement { FitText = true });
        return text;
    }
}
