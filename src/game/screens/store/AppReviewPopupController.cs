/*
 * Fills the review panel with translated texts on each push and gives it the popup's close
 * handler.
 */
using Tidelark.Navigation;
using Tidelark.Services;

namespace Tidelark.Game;

/// <summary>Asks the player for a rating.</summary>
public sealed class AppReviewPopupController : PopupController
{
    public required AppReviewPanel appReviewPanel;

    protected override void OnPush(Parameters? parameters)
    {
        base.OnPush(parameters);
        // The app's name goes in by plain replacement, so a translation without {0} is shown
        // unchanged.
        appReviewPanel.SetPanelString(
            LocalizeHelper.Translate("LABEL_APPREVIEW_MAIN").Replace("{0}", LocalizeHelper.Translate("APP_NAME/NAME")),
            LocalizeHelper.Translate("LABEL_APPREVIEW_SUB"),
            LocalizeHelper.Translate("LABEL_APPREVIEW_NOTNOW"),
            LocalizeHelper.Translate("LABEL_APPREVIEW_SUBMIT"));
        appReviewPanel.SetReviewPanel(OnClickClose);
    }
}
