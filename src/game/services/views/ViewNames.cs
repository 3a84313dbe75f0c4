namespace Tidelark.Game;

/// <summary>The game's scenes, by member name.</summary>
public enum Scene
{
    None,
    EntryPoint,
    Game,
}

/// <summary>The game's pages. A member's name is also that of its template.</summary>
public enum Page
{
    None,
    EntryPointPage,
    FishingPage,
    FishBookPage,
}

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

/// <summary>The game's system dialogs. A member's name is also that of its template.</summary>
public enum SystemPopup
{
    Alert,
    UpdatePopup,
}
