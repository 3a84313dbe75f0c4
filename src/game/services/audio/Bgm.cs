namespace Tidelark.Game;

/// <summary>The music. A member's name is that of its sound group.</summary>
public enum Bgm
{
    None,
    bgm_home,
    bgm_fighting,
}
