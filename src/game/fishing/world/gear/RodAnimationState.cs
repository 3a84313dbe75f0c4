namespace Tidelark.Game;

/// <summary>The states of a rod's animator that can be played without a trigger.</summary>
public enum RodAnimationState
{
    Ready,
    Hit,
}
