namespace Tidelark.Game;

/// <summary>What the fishing line is doing.</summary>
public enum RopeState
{
    Ready,
    Hanged,
    Throwing,
    SinkLine,
    Fighting,
    Landing,
}
