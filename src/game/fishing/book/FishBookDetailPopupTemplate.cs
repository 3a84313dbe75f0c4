/*
 * Builds the popup from top to bottom: a framed card with the fish viewer, the special switch and
 * the best-weight record. It then hands the parts to the controller. Title and weight start empty
 * because the controller fills them in when the popup is prepared.
 */
namespace Tidelark.Game;

/// <summary>The layout of the fish detail popup.</summary>
internal static class FishBookDetailPopupTemplate
{
    public static void Build(UiRect root)
    {
        var frame = root.PopupFrame("", Hue.Blue, 980, 1130);
        var card = frame.Card;
        var viewer = card.FishViewer(840, 620).At(Anchor.Top, 0, -544);

        // A child of the viewer, so its offsets count from the picture's corner and it moves along
        // with the picture.
        var special = viewer.Owner.Rect.Switch().At(Anchor.BottomRight, -116, 68);
        special.UiRect.Icon("special", 96).At(Anchor.Left, -46, 4);

        var record = card.Well().Band(Anchor.Bottom, 146, 104, 70);
        record.Icon("weight", 108).At(Anchor.Left, 84, 4);
        record.CardLabel(LocalizeHelper.FromUI("BOOK_BEST"), 40, Theme.FadedInk)
            .Aligned(Anchor.Left).Place(Anchor.Left, 260, 70, 156);
        // Number and unit share a right-aligned row and fit their own text, so the unit stays next
        // to a number of any length.
        var weight = record.Row(10, Anchor.Right).Stretch(420, 0, 44, 0);
        var weightText = weight.CardLabel("", Theme.TitleSize).FitText();
        weight.CardLabel(FishUnitTool.ToWeightUnit(), 40, Theme.FadedInk).FitText();

        root.Add(new FishBookDetailPopupController
        {
            effector = frame.Effector,
            CloseButton = card.CloseButton(),
            fishNameText = frame.Title.Label,
            fishWeightText = weightText,
            fishRarityBar = card.RarityBar(1.15f).At(Anchor.Top, 0, -168),
            fishViewer = viewer,
            specialToggle = special,
        });
    }
}
