namespace Tidelark.Foundation;

/// <summary>The "Cipher" section of the settings, from which <see cref="EncryptedPrefs"/> derives its keys.</summary>
public sealed record CipherSettings
{
    public const string Section = "Cipher";

    /// <summary>Salts the names of the entries.</summary>
    public string PasswordA { get; init; } = "";

    /// <summary>Gives the key and IV of the values.</summary>
    public string PasswordB { get; init; } = "";

    /// <summary>Eight bytes, in hexadecimal.</summary>
    public string Salt { get; init; } = "";
}
