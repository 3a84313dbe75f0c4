namespace Tidelark.Game;

/// <summary>The game's scenes, by member name.</summary>
public enum Scene
{
    None,
    EntryPoint,
    Game,
}
