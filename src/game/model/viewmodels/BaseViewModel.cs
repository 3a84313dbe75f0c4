namespace Tidelark.Game;

/// <summary>State that outlives the screens which show it.</summary>
public abstract class BaseViewModel
{
    /// <summary>Sets up a new player's state. The tables are loaded by now; the save files are applied afterwards.</summary>
    public abstract void Initialize();
}
