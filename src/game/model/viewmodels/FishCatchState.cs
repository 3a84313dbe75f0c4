namespace Tidelark.Game;

/// <summary>What a catch means for the fish book.</summary>
public enum FishCatchState
{
    None,
    New,
    NewRecord,
}
