namespace Tidelark.Game;

/// <summary>The game's popups. A member's name is also that of its template.</summary>
public enum Popup
{
    None,
    FishingPausePopup,
    MessagePopup,
    FishBookDetailPopup,
    GameExitPopup,
    TreasureChestPopup,
    UserInfoPopup,
    AppReviewPopup,
}
