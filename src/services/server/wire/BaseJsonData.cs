namespace Tidelark.Services;

/// <summary>A ready-made remote-configuration record for games that need no keys of their own.</summary>
/// <remarks>Kept on purpose: nothing in the game calls it.</remarks>
public class BaseJsonData
{
    public int ad_interstitial_cooltime;
    public bool show_more_game_head_to_head = true;
}
