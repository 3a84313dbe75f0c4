namespace Tidelark.Game;

/// <summary>The triggers of a rod's animator.</summary>
public enum RodTrigger
{
    CastingThrow,
    CastingComplete,
    Pull,
    Off,
    Ready,
    Hit,
    LandingPull01,
    LandingPull02,
}
