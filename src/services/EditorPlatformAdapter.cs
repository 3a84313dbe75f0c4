/*
 * Keeps no login state of its own: both Login overloads lead to LoginGuest, which writes the guest
 * state and identifier to LoginHelper, and the authentication properties read it back from there.
 * Logout undoes both.
 */
using Tidelark.Foundation;

namespace Tidelark.Services;

/// <summary>Game services for development runs: everyone logs in as a guest, and nothing else happens.</summary>
/// <remarks>Kept on purpose: nothing in the game calls it.</remarks>
public sealed class EditorPlatformAdapter : IGameAdapter
{
    public string PlayerId => "";

    public string PlayerName { get; set; } = "";

    public Texture? PlayerImage { get; set; }

    public string PlayerImageUrl { get; set; } = "";

    public bool IsAuthenticated => LoginHelper.IsGuest;

    public bool IsPlatformAuth => true;

    public string PlatformTag => "n";

    public bool IsGuestUser => LoginHelper.IsGuest;

    /// <summary>
    /// The state and identifier are stored before the callback runs, so the callback can already
    /// read them. Login succeeds for whatever id is given.
    /// </summary>
    public void LoginGuest(string id, Action<bool>? completed)
    {
        LoginHelper.SetLoginState(LoginState.Guest);
        LoginHelper.SetNewUID(id);
        completed?.Invoke(true);
    }

    public void Login(string id, Action<bool>? completed) => LoginGuest(id, completed);

    /// <summary>
    /// The text handed to the callback is empty, as a guest login has no message to report.
    /// </summary>
    public void Login(string id, Action<bool, string>? completed) => LoginGuest(id, result => completed?.Invoke(result, ""));

    public void Logout()
    {
        LoginHelper.DeleteUID();
        LoginHelper.SetLoginState(LoginState.None);
    }

    public void Initialize() { }

    public void ShowAchievementsUi() { }

    /// <summary>
    /// This and the empty methods below do not invoke their callbacks, so nothing may wait for an
    /// answer from them.
    /// </summary>
    public void UnlockAchievement(string id, Action<bool>? completed) { }

    public void SetDefaultLeaderBoard(string id) { }

    public void PostScore(long score, Action<bool>? completed, string? boardId) { }

    public void ShowLeaderBoardUi() { }

    public void ShowLeaderBoardUi(string boardId) { }

    public void LoadFriends(Action<bool>? completed) { }

    public void SavedGameData(byte[] data, Action<bool>? completed) { }

    public void LoadGameData(Action<byte[]>? completed) { }

    public void DeleteGameData(Action<bool>? completed) { }
}
