namespace Tidelark.Game;

/// <summary>The game's pages. A member's name is also that of its template.</summary>
public enum Page
{
    None,
    EntryPointPage,
    FishingPage,
    FishBookPage,
}
