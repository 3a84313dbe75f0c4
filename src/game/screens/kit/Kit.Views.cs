using Tidelark.Navigation;

namespace Tidelark.Game;

public static partial class Kit
{
    /// <summary>Makes the root of a view cover the window and fade in and out.</summary>
    public static ViewControllerEffector FadingView(this UiRect root) =>
        root.Stretch().With(new CanvasGroup()).Add(new ViewControllerEffector { style = ViewControllerEffector.Style.None });

    /// <summary>Makes the root of a view a popup: a card under a title ribbon that springs up over the dimmed screen.</summary>
    public static PopupFrame PopupFrame(this UiRect root, string title, Hue hue, float width, float height)
    {
        var effector = root.FadingView();
        root.Dimmer();
        var card = root.Card(width, height);
        card.SpringUp();
        var ribbon = card.Ribbon(title, hue, MathF.Min(width - 220, 720));
        ribbon.Rect.At(Anchor.Top, 0, -34);
        return new PopupFrame(card, ribbon, effector);
    }
}
