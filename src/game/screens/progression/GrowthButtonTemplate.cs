namespace Tidelark.Game;

/// <summary>The layout of an upgrade button.</summary>
public static class GrowthButtonTemplate
{
    /// <summary>A tile of 330 by 350, all of which can be pressed.</summary>
    public static GrowthUpController GrowthButton(this UiRect parent, string icon, string title)
    {
        var tile = parent.Tile().Sized(330, 350);
        tile.CardLabel(title, 38).Band(Anchor.Top, 56, -22, 30);
        var picture = tile.Picture("well_sea").Band(Anchor.Top, 136, -80, 28).UiRect;
        picture.Icon(icon, 128).At(Anchor.Left, 72, 4);
        var arrow = picture.Icon("arrow_up", 58).At(Anchor.Right, -68, 26).UiRect;
        arrow.Bob(8);
        var level = picture.SeaLabel("", 36).Place(Anchor.BottomRight, 128, 50, -8, 16);

        var button = tile.BlankButton(Hue.Green, 290, 104).Stretch();
        button.Face.Band(Anchor.Bottom, 104, 26, 20).PivotAt(Anchor.Center);
        var price = button.Face.Row(6).Stretch(0, 4, 0, 20);
        var advert = price.Row(10).Sized(220, 70);
        advert.Icon("video", 70);
        button.Caption = advert.SeaLabel(LocalizeHelper.FromUI("UPGRADE_WATCH"), 36, Hue.Green).FitText();
        var coin = price.Icon("coin", 58);

        // Ink with a white edge, so that a price turned red still reads on the grey button.
        var cost = price.CardLabel("", 40).FitText();
        (cost.OutlineWidth, cost.OutlineColor) = (4.5f, Color.White);

        return tile.Add(new GrowthUpController
        {
            growthUpButton = button,
            levelText = level,
            dollarObject = coin.Owner,
            costText = cost,
            adObject = advert.Owner,
            upObject = arrow.Owner,
            fingerObject = tile.FingerHint(96).At(Anchor.BottomRight, -58, 74).Owner,
        });
    }
}
