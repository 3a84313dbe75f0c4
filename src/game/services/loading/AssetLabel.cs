namespace Tidelark.Game;

/// <summary>The catalogue's labels, by member name.</summary>
public enum AssetLabel
{
    MasterData,
    Remote,
    Particle,
}
