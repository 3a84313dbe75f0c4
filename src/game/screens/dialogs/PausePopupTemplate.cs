/*
 * Lays out the pause popup: three setting rows, a row with the privacy and resume buttons, and a
 * version line. Setting makes each row, Build places the control on it, and
 * FishingPausePopupController receives the controls and fills in their values on each push.
 */
namespace Tidelark.Game;

/// <summary>The layout of the pause popup.</summary>
internal static class PausePopupTemplate
{
    public static void Build(UiRect root)
    {
        var frame = root.PopupFrame(LocalizeHelper.FromUI("PAUSE_TITLE"), Hue.Blue, 920, 1020);
        var card = frame.Card;
        var buttons = card.Row(24).Band(Anchor.Bottom, 150, 156);
        // The resume button is passed as CloseButton, so resuming is the same as closing the
        // popup. The version text starts empty and is filled by OnPush.
        root.Add(new FishingPausePopupController
        {
            effector = frame.Effector,
            sfxSlider = Setting(card, 0, "sound", "PAUSE_SOUND").Slider(Hue.Blue, 410).At(Anchor.Right, -222),
            musicSlider = Setting(card, 1, "music", "PAUSE_MUSIC").Slider(Hue.Purple, 410).At(Anchor.Right, -222),
            vibrateToggle = Setting(card, 2, "vibration", "PAUSE_VIBRATION").Switch().At(Anchor.Right, -116),
            gdprButton = buttons.Button(LocalizeHelper.FromUI("PAUSE_PRIVACY"), Hue.Blue, 300, 150),
            CloseButton = buttons.Button(LocalizeHelper.FromUI("PAUSE_RESUME"), Hue.Green, 440, 150),
            versionText = card.CardLabel("", 30, Theme.FadedInk).Band(Anchor.Bottom, 48, 92, 90),
        });
    }

    /// <summary>
    /// Makes the row with icon and label, and returns it so that the caller can add the control.
    /// </summary>
    private static UiRect Setting(UiRect card, int line, string icon, string term)
    {
        var row = card.Well().Band(Anchor.Top, 156, -146 - line * 176, 72);
        row.Icon(icon, 104).At(Anchor.Left, 80, 2);
        row.CardLabel(LocalizeHelper.FromUI(term)).Aligned(Anchor.Left).Place(Anchor.Left, 240, 70, 150, 2);
        return row;
    }
}
