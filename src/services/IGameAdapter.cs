/*
 * Lets callers use a player's account and game services without knowing the platform behind them.
 * CorvelService exposes it as a nullable value and supplies null, so callers must handle having no
 * adapter.
 */
namespace Tidelark.Services;

/// <summary>A platform's game services: the player's account, achievements, leader boards and friends.</summary>
public interface IGameAdapter
{
    string PlayerId { get; }

    string PlayerName { get; set; }

    Texture? PlayerImage { get; set; }

    string PlayerImageUrl { get; set; }

    bool IsAuthenticated { get; }

    bool IsPlatformAuth { get; }

    string PlatformTag { get; }

    bool IsGuestUser { get; }

    void Initialize();

    void LoginGuest(string id, Action<bool>? completed);

    void Login(string id, Action<bool>? completed);

    /// <summary>
    /// The overloads differ only in the callback's type, so a bare null needs a cast to choose one.
    /// </summary>
    void Login(string id, Action<bool, string>? completed);

    void Logout();

    void ShowAchievementsUi();

    void UnlockAchievement(string id, Action<bool>? completed);

    void SetDefaultLeaderBoard(string id);

    void PostScore(long score, Action<bool>? completed, string? boardId);

    void ShowLeaderBoardUi();

    void ShowLeaderBoardUi(string boardId);

    void LoadFriends(Action<bool>? completed);
}
