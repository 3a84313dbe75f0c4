/*
 * Builds the update and review dialogs on a common pattern: a popup frame, the game's icon and a
 * row of answers along the bottom. In each, a panel component on the card holds the labels and
 * buttons, and the popup's controller on the root holds the panel. Labels are created empty
 * because the controllers pass the translated texts to the panel on each push.
 */
using Tidelark.Services;

namespace Tidelark.Game;

/// <summary>The layouts of the two dialogs that lead to the store.</summary>
internal static class StoreTemplates
{
    private const float ButtonHeight = 128;
    private const float StarSize = 140;

    public static void Update(UiRect root)
    {
        var frame = root.PopupFrame(LocalizeHelper.FromUI("UPDATE_TITLE"), Hue.Blue, 880, 900);
        var icon = GameIcon(frame.Card);
        icon.Icon("arrow_up", 130).At(Anchor.BottomRight, -6, 20).UiRect.Bob();

        var answers = frame.Card.Row(24).Band(Anchor.Bottom, ButtonHeight, 100);
        // An empty caption still creates the label, which the panel needs as its button text.
        var close = answers.Button("", Hue.Blue, 340, ButtonHeight);
        var update = answers.Button("", Hue.Green, 340, ButtonHeight);
        // A wider button that starts hidden beside the pair, which takes 340 + 24 + 340 = 704. The
        // panel is given all three, and the version state on push.
        var onlyUpdate = answers.Button("", Hue.Green, 460, ButtonHeight).Hidden();
        root.Add(new UpdatePopupController
        {
            effector = frame.Effector,
            requireUpdatePanel = frame.Card.Add(new RequireUpdatePanel
            {
                mainText = frame.Card.Paragraph("", 52).Band(Anchor.Bottom, 160, 280, 80),
                subText = frame.Card.Paragraph("", Theme.SmallSize).Band(Anchor.Bottom, 50, 232, 80),
                updateButton = update,
                updateButtonText = update.Caption!,
                onlyUpdateButton = onlyUpdate,
                onlyUpdateButtonText = onlyUpdate.Caption!,
                closeButton = close,
                closeButtonText = close.Caption!,
            }),
        });
    }

    public static void Review(UiRect root)
    {
        // The title starts empty because the frame's own title label becomes the panel's
        // titleText.
        var frame = root.PopupFrame("", Hue.Gold, 940, 1020);
        GameIcon(frame.Card);

        // Measured from the card's bottom, the stars take 262 to 438, between the answers, which
        // end at 228, and the subtitle, which starts at 456.
        var row = frame.Card.Child("Stars").Band(Anchor.Bottom, StarSize + 36, 262);
        row.Well().Sized(5 * StarSize + 70, StarSize + 36);
        // Places -2 to 2 at a pitch of 146 give centres from -292 to 292, left to right. The array
        // is needed because the stars are read twice below, for buttons and for lit images: a lazy
        // sequence would build a second set, and the two lists would belong to different stars.
        var stars = Enumerable.Range(-2, 5).Select(place => Star(row, place * (StarSize + 6))).ToArray();

        var answers = frame.Card.Row(24).Band(Anchor.Bottom, ButtonHeight, 100);
        var close = answers.Button("", Hue.Blue, 360, ButtonHeight);
        var submit = answers.Button("", Hue.Green, 360, ButtonHeight);
        var onlyClose = answers.Button("", Hue.Blue, 400, ButtonHeight);
        root.Add(new AppReviewPopupController
        {
            effector = frame.Effector,
            appReviewPanel = frame.Card.Add(new AppReviewPanel
            {
                titleText = frame.Title.Label,
                subTitleText = frame.Card.Paragraph("").Band(Anchor.Bottom, 120, 456, 170),
                starButton = [.. stars.Select(star => star.Button)],
                starOnImgs = [.. stars.Select(star => star.Lit)],
                closeButton = close,
                closeButtonText = close.Caption!,
                onlyCloseButton = onlyClose,
                onlyCloseButtonText = onlyClose.Caption!,
                submitButton = submit,
                submitButtonText = submit.Caption!,
            }),
        });
    }

    /// <summary>
    /// Returns the stage, so that a caller can fix more to the icon, as Update does with its arrow.
    /// The rays, at 440, reach beyond the 260 of the icon.
    /// </summary>
    private static UiRect GameIcon(UiRect card)
    {
        var stage = card.Child("Icon").Sized(260, 260).At(Anchor.Top, 0, -285);
        stage.Sunburst(440, Theme.Coin with { A = 0.6f });
        stage.Icon("window_icon", 260);
        return stage;
    }

    /// <summary>
    /// Two icons of one size lie on the button: a faint one that stays and a lit one that starts
    /// hidden. Lighting a star therefore means showing the second, with no change of sprite or
    /// colour.
    /// </summary>
    private static (Button Button, Image Lit) Star(UiRect row, float x)
    {
        var button = row.PictureButton(null, StarSize, StarSize).At(Anchor.Center, x);
        button.Face.Icon("star", StarSize, new Color(0.1f, 0.12f, 0.3f, 0.22f));
        var lit = button.Face.Icon("star", StarSize).Hidden();
        lit.UiRect.PopIn(0.25f);
        return (button, lit);
    }
}
