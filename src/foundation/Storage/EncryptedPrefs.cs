using System.Security.Cryptography;
using System.Text;

namespace Tidelark.Foundation;

/// <summary>Preferences whose names are hashed and whose values are encrypted together with a digest.</summary>
public static partial class EncryptedPrefs
{
    private const int _keySize = 256;
    private const int _blockSize = 128;
    private const int _hashLen = 32;
    private const int Iterations = 1000;

    private static readonly HashSet<string> Undecodable = [];
    private static Secrets? _secrets;

    static EncryptedPrefs() => ProcessState.OnReset(() =>
    {
        (_secrets, UniqueId) = (null, "");
        Undecodable.Clear();
    });

    /// <summary>Put in front of every name before it is hashed.</summary>
    public static string UniqueId { get; set; } = "";

    private static Secrets Material => _secrets ??= Derive(ContentFiles.ReadSettings<CipherSettings>(CipherSettings.Section));

    /// <summary>Writes one entry and saves the store.</summary>
    public static void SetSecurityValue(string key, string value)
    {
        Prefs.SetString(StoredName(key), Encrypt(value + MakeHash(value)));
        Save();
    }

    /// <summary>
    /// The entry's text; empty when it is missing, does not decrypt or does not match its digest. An entry that does not
    /// decrypt is left in the store, and logged the first time it is read.
    /// </summary>
    public static string GetSecurityValue(string key)
    {
        var name = StoredName(key);
        var stored = Prefs.GetString(name);
        var text = stored.Length == 0 ? "" : TryDecrypt(name, stored);
        if (text.Length < _hashLen)
            return "";

        var value = text[..^_hashLen];
        return MakeHash(value) == text[^_hashLen..] ? value : "";
    }

    /// <summary>Deletes the one entry of that name; the entries of a composite value or an array stay.</summary>
    public static void DeleteKey(string key) => Prefs.DeleteKey(StoredName(key));

    /// <summary>Empties the whole preference store, plain entries included.</summary>
    public static void DeleteAll() => Prefs.DeleteAll();

    public static void Save() => Prefs.Save();

    /// <summary>The MD5 digest of the text, in lower-case hexadecimal.</summary>
    public static string MakeHash(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    public static byte[] Encrypt(byte[] bytes) => AES.Encrypt(bytes, Material.Key, Material.Iv);

    public static byte[] Decrypt(byte[] bytes) => AES.Decrypt(bytes, Material.Key, Material.Iv);

    public static string Encrypt(string text) => Convert.ToBase64String(Encrypt(Encoding.UTF8.GetBytes(text)));

    public static string Decrypt(string text) => Encoding.UTF8.GetString(Decrypt(Convert.FromBase64String(text)));

    private static string TryDecrypt(string name, string stored)
    {
        try
        {
            return Decrypt(stored);
        }
        catch (Exception error) when (error is FormatException or CryptographicException)
        {
            if (Undecodable.Add(name))
                GameLog.Warning($"The preference {name} cannot be deciphered and reads as unset: {error.Message}");
            return "";
        }
    }

    private static string StoredName(string key) => MakeHash(UniqueId + key + Material.SaltForKey);

    private static Secrets Derive(CipherSettings settings)
    {
        const int keyBytes = _keySize / 8, blockBytes = _blockSize / 8;
        var salt = Convert.FromHexString(settings.Salt);
        if (settings.PasswordA.Length == 0 || settings.PasswordB.Length == 0 || salt.Length == 0)
            throw new ContentException($"The {CipherSettings.Section} settings need two passwords and a salt.");

        var forNames = Rfc2898DeriveBytes.Pbkdf2(settings.PasswordA, salt, Iterations, HashAlgorithmName.SHA1, blockBytes);
        var forValues =
            Rfc2898DeriveBytes.Pbkdf2(settings.PasswordB, salt, Iterations, HashAlgorithmName.SHA1, keyBytes + blockBytes);
        return new Secrets(Convert.ToBase64String(forNames), forValues[..keyBytes], forValues[keyBytes..]);
    }

    private sealed record Secrets(string SaltForKey, byte[] Key, byte[] Iv);
}
