namespace Tidelark.Game;

/// <summary>What a hooked fish feels of the rod.</summary>
public interface IRod
{
    bool IsPull { get; }
}
