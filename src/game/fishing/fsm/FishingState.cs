namespace Tidelark.Game;

/// <summary>The moments of the fishing loop. <see cref="Result"/> has no state behind it.</summary>
public enum FishingState
{
    Null,
    Entry,
    Ready,
    Casting,
    Hooking,
    Fighting,
    Landing,
    Success,
    Failure,
    Result,
}
