namespace Tidelark.Game;

/// <summary>The game's system dialogs. A member's name is also that of its template.</summary>
public enum SystemPopup
{
    Alert,
    UpdatePopup,
}
