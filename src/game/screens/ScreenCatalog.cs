/*
 * Registers a builder for each listed page and popup under the view category of the assets, with
 * the enum member's name as its key.
 */
namespace Tidelark.Game;

/// <summary>Puts the pages and the popups into the asset catalogue.</summary>
public static class ScreenCatalog
{
    public static void Register()
    {
        Register(Page.EntryPointPage, EntryPointPageTemplate.Build);
        Register(Page.FishingPage, FishingPageTemplate.Build);
        Register(Popup.MessagePopup, DialogTemplates.Message);
        Register(SystemPopup.Alert, DialogTemplates.Alert);
        Register(SystemPopup.UpdatePopup, StoreTemplates.Update);
        Register(Popup.AppReviewPopup, StoreTemplates.Review);
        Register(Popup.FishingPausePopup, PausePopupTemplate.Build);
        Register(Popup.UserInfoPopup, UserInfoPopupTemplate.Build);
        Register(Popup.TreasureChestPopup, TreasureChestTemplates.Popup);
        Register(Page.FishBookPage, FishBookPageTemplate.Build);
        Register(Popup.FishBookDetailPopup, FishBookDetailPopupTemplate.Build);
    }

    /// <summary>
    /// The key comes from ToString, so Popup.MessagePopup is stored as "MessagePopup". Renaming an
    /// enum member renames its asset, and members of different enums need distinct names to keep
    /// their keys apart.
    /// </summary>
    private static void Register(Enum view, Action<UiRect> build) =>
        Assets.Register(nameof(SpawnCategory.View), Template.Ui(view.ToString(), root => build(root.Rect)));
}
