/*
 * Pins down how preferences are enciphered, stored and read back, partly through LoginHelper,
 * which keeps the player's identity in them. Fixed constants computed outside the program guard
 * the stored form, and other tests plant bad text under the same stored name and expect the
 * caller's default. The rest cover composite values, culture and the plain text cipher.
 */
using System.Globalization;

namespace Tidelark.Foundation.Tests;

public sealed class EncryptedPrefsTests : HostedTest
{
    // Computed with Python's hashlib and "openssl enc -aes-256-cbc" from the shipped settings. If these no longer match,
    // players have lost their stored identity.
    private const string Identity = "어부-42";
    private const string StoredName = "8c9540d7e04f34bc29958cb316ff5f95";
    private const string StoredValue = "tP5VYniVXdrMyQkJ+fVwXykhUNigOSc5jPQQwZZwLijv3k2oR3f0pNPoBx2jeh7f";

    // The same identity enciphered under other settings: its padding comes out wrong under the shipped ones.
    private const string OtherCipher = "xghDKmLLttgRLwXJsjZWmcQA7jzvRk3FlD6/Yif9r98TUz7mfBbH2ZqfBJfdfYiY";

    [Fact]
    public void TheStoredFormMatchesAnIndependentComputation()
    {
        LoginHelper.SetNewUID(Identity);
        // Restarting without a quit shows that the identity is already stored when SetNewUID
        // returns.
        Host.Restart(quit: false);

        Assert.Equal(StoredValue, Prefs.GetString(StoredName));
        LoginHelper.LoadUID("device");
        Assert.Equal(Identity, LoginHelper.UID);
    }

    [Theory]
    [InlineData("short")]
    [InlineData("forged00000000000000000000000000000000")]
    public void AValueWithoutItsDigestReadsAsTheDefault(string plain)
    {
        // Encrypting with the real settings makes the text decipher properly, so only the digest
        // check is left to turn it down.
        Prefs.SetString(StoredName, EncryptedPrefs.Encrypt(plain));
        LoginHelper.LoadUID("device");
        Assert.Equal("device", LoginHelper.UID);
    }

    /// <summary>
    /// Each row fails at a different stage: the first is not base64, the second gives 3 bytes where
    /// AES needs blocks of 16, and the third fails on its padding.
    /// </summary>
    [Theory]
    [InlineData("not base64!")]
    [InlineData("AAAA")]
    [InlineData(OtherCipher)]
    public void TextThatDoesNotDecipherReadsAsTheDefaultIsLoggedOnceAndStays(string stored)
    {
        Prefs.SetString(StoredName, stored);
        LoginHelper.LoadUID("device");
        // The second load must hit the same bad text again without logging another warning.
        LoginHelper.LoadUID("device");

        Assert.Equal("device", LoginHelper.UID);
        Assert.Equal(stored, Prefs.GetString(StoredName));
        Assert.Single(Host.Log, entry => entry.Type == LogType.Warning && entry.Message.Contains(StoredName));
    }

    [Fact]
    public void CompositeValuesAndArraysRoundTrip()
    {
        Rect[] rects = [new(1, 2, 3, 4), new(-5, 6.5f, 7, 8)];
        var rotation = Euler.ToRotation(10, 200, 30);
        EncryptedPrefs.SetRectArray("k", rects);
        EncryptedPrefs.SetColour32("k", new Color32(1, 2, 3, 255));
        EncryptedPrefs.SetQuaternion("k", rotation);
        // Composite values live under names derived from the key, so deleting plain "k" leaves
        // them in place.
        EncryptedPrefs.DeleteKey("k");

        Assert.Equal(rects, EncryptedPrefs.GetRectArray("k"));
        Assert.Equal("6.5", EncryptedPrefs.GetString("Rect:PlayerPrefsArray:Rect:k1-y"));
        Assert.Equal(new Color32(1, 2, 3, 255), EncryptedPrefs.GetColour32("k"));
        // A quaternion and its negation are the same rotation, hence the absolute value of the dot
        // product.
        Assert.Equal(1, MathF.Abs(Quaternion.Dot(rotation, EncryptedPrefs.GetQuaternion("k"))), tolerance: 1e-5f);
        Assert.Empty(EncryptedPrefs.GetIntArray("k"));
    }

    [Fact]
    public void ComponentsFallBackOneByOne()
    {
        EncryptedPrefs.SetFloat("v-y", 2);
        EncryptedPrefs.SetString("v-z", "12x");
        // x is absent and z does not parse, so each takes its own default, while the stored y of 2
        // is kept.
        Assert.Equal(new Vector3(7, 2, 9), EncryptedPrefs.GetVector3("v", new Vector3(7, 8, 9)));
    }

    [Fact]
    public void NumbersSurviveAChangeOfCulture()
    {
        var original = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        try
        {
            EncryptedPrefs.SetFloat("new", 1.5f);
            // Text with the current culture's comma must still be readable, although new values
            // must not depend on the culture.
            EncryptedPrefs.SetString("old", "2,5");
            Assert.Equal(2.5f, EncryptedPrefs.GetFloat("old"));
        }
        finally
        {
            CultureInfo.CurrentCulture = original;
        }
        Assert.Equal(1.5f, EncryptedPrefs.GetFloat("new"));
    }

    [Fact]
    public void TheTextCipherMatchesOpenSslAndHidesItsFailures()
    {
        const string key = "AAECAwQFBgcICQoLDA0ODw==", iv = "EBESExQVFhcYGRobHB0eHw==", cipher = "fpYK/roBrJlMptjaYGqmdQ==";
        Assert.Equal(cipher, AES.Encode("tide", iv, key));
        Assert.Equal("tide", AES.Decode(cipher, iv, key));
        // The failures are text that is not base64, a wrong key and an IV of one byte. Each gives
        // an empty string and no exception.
        Assert.All([AES.Decode("???", iv, key), AES.Decode(cipher, iv, iv), AES.Encode("tide", "AA==", key)], Assert.Empty);
    }
}
