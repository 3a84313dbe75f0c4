namespace Tidelark.Game;

/// <summary>The shots of a catch, each named like its camera in the rig.</summary>
public enum VCam
{
    Entry,
    Ready,
    Casting,
    FightingFov,
    Fighting,
    Landing,
    LandingDolly,
    LandingJump,
    Success,
}
