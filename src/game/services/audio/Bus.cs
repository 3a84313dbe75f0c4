namespace Tidelark.Game;

/// <summary>The sound buses, by member name.</summary>
public enum Bus
{
    bgm,
    fx,
    voice,
}
