namespace Tidelark.Engine;

/// <summary>The weights that the game's typeface comes in.</summary>
public enum FontWeight
{
    Regular,
    SemiBold,
    Bold,
    ExtraBold,
}
