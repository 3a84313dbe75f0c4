/*
 * Encrypts and decrypts with AES, at two levels. Encode and Decode work on text and pass through
 * OrEmpty, which turns format, argument and cryptographic errors into an empty string. Encrypt and
 * Decrypt work on bytes and let such errors escape, which EncryptedPrefs needs in order to log an
 * entry it cannot decrypt.
 */
using System.Security.Cryptography;
using System.Text;

namespace Tidelark.Foundation;

/// <summary>AES in CBC mode over text, with the key and IV given in Base64. Any failure gives the empty text.</summary>
public static class AES
{
    public static string Encode(string? cryptoText, string iv, string key) => OrEmpty(cryptoText, text =>
        Convert.ToBase64String(
            Encrypt(Encoding.UTF8.GetBytes(text), Convert.FromBase64String(key), Convert.FromBase64String(iv))));

    public static string Decode(string? strCryptoText, string iv, string key) => OrEmpty(strCryptoText, text =>
        Encoding.UTF8.GetString(
            Decrypt(Convert.FromBase64String(text), Convert.FromBase64String(key), Convert.FromBase64String(iv))));

    internal static byte[] Encrypt(byte[] bytes, byte[] key, byte[] iv)
    {
        using var aes = Aes.Create();
        aes.Key = key;
        // The default PKCS#7 padding adds at least one byte, so 16 bytes of input become 32.
        return aes.EncryptCbc(bytes, iv);
    }

    internal static byte[] Decrypt(byte[] bytes, byte[] key, byte[] iv)
    {
        using var aes = Aes.Create();
        aes.Key = key;
        return aes.DecryptCbc(bytes, iv);
    }

    private static string OrEmpty(string? text, Func<string, string> convert)
    {
        try
        {
            // The key and IV are decoded inside convert, so a malformed one is also caught below.
            return string.IsNullOrEmpty(text) ? "" : convert(text);
        }
        catch (Exception error) when (error is FormatException or ArgumentException or CryptographicException)
        {
            return "";
        }
    }
}
