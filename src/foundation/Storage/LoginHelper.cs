namespace Tidelark.Foundation;

/// <summary>The player's login identity, kept in <see cref="EncryptedPrefs"/>.</summary>
public static class LoginHelper
{
    public const string KeyUID = "KEY_UNIQUE_ID";
    public const string KeyLoginState = "KEY_LOGIN_STATE";

    private static string _uniqueId = "";

    static LoginHelper() => ProcessState.OnReset(() => _uniqueId = "");

    public static string UID => _uniqueId;

    public static LoginState State => (LoginState)EncryptedPrefs.GetInt(KeyLoginState);

    public static bool IsGuest => State == LoginState.Guest;

    public static bool IsPlatformAuth => State == LoginState.PlatformAuth;

    /// <summary>Takes the stored identity, or the default when there is none; the default is not stored.</summary>
    public static void LoadUID(string defaultId) => _uniqueId = EncryptedPrefs.GetString(KeyUID, defaultId);

    public static void SetNewUID(string id)
    {
        _uniqueId = id;
        EncryptedPrefs.SetString(KeyUID, id);
    }

    public static void DeleteUID() => SetNewUID("");

    public static void SetLoginState(LoginState state) => EncryptedPrefs.SetInt(KeyLoginState, (int)state);
}
