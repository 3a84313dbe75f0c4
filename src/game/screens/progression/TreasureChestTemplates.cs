/*
 * Builds the lobby chest and the popup's content in code, then hands the parts that change at run
 * time to a controller added to the same root. Texts that depend on the player start empty.
 */
namespace Tidelark.Game;

/// <summary>The layouts of the lobby's chest and of the popup that it opens into.</summary>
public static class TreasureChestTemplates
{
    /// <summary>The chest with its count and its countdown, 200 by 230.</summary>
    public static TreasureChestController TreasureChest(this UiRect parent)
    {
        var root = parent.Child("TreasureChest").Sized(200, 230);
        var button = root.PictureButton(null, 200, 230);
        // The rays and the chest share the offset of 22, which keeps them concentric; move both
        // together.
        button.Face.Sunburst(290, Color.Hex(0xFFF3B0)).At(Anchor.Center, 0, 22);
        var chest = root.Icon("chest", 176).At(Anchor.Center, 0, 22).UiRect;
        var count = root.Badge("", Hue.Red, 70);
        return root.Add(new TreasureChestController
        {
            rewardBoxAnimation = chest.Wiggle(autoPlay: false),
            rewardButton = button,
            amountObject = count.Rect.At(Anchor.TopRight, -28, -28).Owner,
            amountText = count.Label,
            coolTimeText = root.SeaLabel("", 36).Band(Anchor.Bottom, 50),
            adsIconObject = root.Icon("video", 64).At(Anchor.BottomRight, -30, 76).Owner,
        });
    }

    internal static void Popup(UiRect root)
    {
        var frame = root.PopupFrame(LocalizeHelper.FromUI("CHEST_TITLE"), Hue.Gold, 860, 1090);
        // The stage has no size of its own. It is a point 384 below the card's top edge on which
        // the glow, rays, chest and sparkles are placed, so moving it moves them all.
        var stage = frame.Card.Child("Stage").CenterAt(Anchor.Top, 0, 0, 0, -384);
        stage.Icon("glow", 720, Color.Hex(0xFFE27A));
        stage.Sunburst(720, Theme.Coin);
        stage.Icon("chest_open", 460).UiRect.PopIn(0.5f);
        stage.Sparkle(110).At(Anchor.Center, -230, 130);
        stage.Sparkle(80, 0.6f).At(Anchor.Center, 250, 40);
        stage.Sparkle(64, 1).At(Anchor.Center, 170, 200);

        // The well reaches from 285 to 435 above the card's bottom edge (360 ± 75) and the button
        // from 105 to 255 (180 ± 75), which leaves 30 between them.
        var prize = frame.Card.Well().CenterAt(Anchor.Bottom, 600, 150, 0, 360).Row(16);
        prize.Icon("coin_pile", 136);
        root.Add(new TreasureChestPopupController
        {
            effector = frame.Effector,
            amountText = prize.CardLabel("", 84).FitText(),
            confirmButton = frame.Card.Button(LocalizeHelper.FromUI("CHEST_COLLECT"), Hue.Green, 480, 150)
                .At(Anchor.Bottom, 0, 180),
        });
    }
}
