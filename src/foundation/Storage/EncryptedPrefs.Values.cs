/*
 * Converts typed values to text entries and back, on top of SetSecurityValue and GetSecurityValue.
 * Strings, numbers and booleans take one entry each; colours and vectors add a suffix to the key
 * for each component, and rotations and rectangles are first turned into vectors. GetSecurityValue
 * answers every failure with empty text, which does not parse, so the getters fall back to their
 * default instead of throwing.
 */
using System.Globalization;

namespace Tidelark.Foundation;

// A value with several components is one entry to a component, and each falls back to the default on its own.
public static partial class EncryptedPrefs
{
    public static void SetString(string key, string value) => SetSecurityValue(key, value);

    /// <summary>
    /// A stored empty string is indistinguishable from a missing one and also gives the default.
    /// LoginHelper relies on this: it deletes the identity by storing "", after which LoadUID takes
    /// its default.
    /// </summary>
    public static string GetString(string key, string defaultValue = "") =>
        GetSecurityValue(key) is { Length: > 0 } text ? text : defaultValue;

    public static void SetInt(string key, int value) => SetSecurityValue(key, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// Only whole numbers parse, so an entry written by SetFloat as "1.5" reads here as the
    /// default.
    /// </summary>
    public static int GetInt(string key, int defaultValue = 0) =>
        int.TryParse(GetSecurityValue(key), CultureInfo.InvariantCulture, out var value) ? value : defaultValue;

    public static void SetFloat(string key, float value) => SetSecurityValue(key, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>Also reads a number that was stored with the device's own decimal separator.</summary>
    public static float GetFloat(string key, float defaultValue = 0)
    {
        var text = GetSecurityValue(key);
        // The invariant form, which SetFloat writes, must be tried first. NumberStyles.Float
        // allows no thousands separators, so "1,5" fails here and reaches the second attempt,
        // which reads 1.5 on a device with a decimal comma. With thousands allowed it would read
        // as 15.
        return float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
            || float.TryParse(text, NumberStyles.Float, CultureInfo.CurrentCulture, out value)
            ? value
            : defaultValue;
    }

    public static void SetBool(string key, bool value) => SetSecurityValue(key, value.ToString());

    public static bool GetBool(string key, bool defaultValue = false) =>
        bool.TryParse(GetSecurityValue(key), out var value) ? value : defaultValue;

    public static void SetColour(string key, Color value)
    {
        SetFloat(key + "-r", value.R);
        SetFloat(key + "-g", value.G);
        SetFloat(key + "-b", value.B);
        SetFloat(key + "-a", value.A);
    }

    public static Color GetColour(string key, Color defaultValue = default) => new(
        GetFloat(key + "-r", defaultValue.R),
        GetFloat(key + "-g", defaultValue.G),
        GetFloat(key + "-b", defaultValue.B),
        GetFloat(key + "-a", defaultValue.A));

    /// <summary>
    /// Shares its four entry names with SetColour, so one key can hold only one of the two kinds.
    /// </summary>
    public static void SetColour32(string key, Color32 value)
    {
        SetInt(key + "-r", value.R);
        SetInt(key + "-g", value.G);
        SetInt(key + "-b", value.B);
        SetInt(key + "-a", value.A);
    }

    /// <summary>
    /// SetColour32 writes components from 0 to 255, which the casts to byte keep unchanged.
    /// </summary>
    public static Color32 GetColour32(string key, Color32 defaultValue = default) => new(
        (byte)GetInt(key + "-r", defaultValue.R),
        (byte)GetInt(key + "-g", defaultValue.G),
        (byte)GetInt(key + "-b", defaultValue.B),
        (byte)GetInt(key + "-a", defaultValue.A));

    public static void SetVector2(string key, Vector2 value)
    {
        SetFloat(key + "-x", value.X);
        SetFloat(key + "-y", value.Y);
    }

    public static Vector2 GetVector2(string key, Vector2 defaultValue = default) =>
        new(GetFloat(key + "-x", defaultValue.X), GetFloat(key + "-y", defaultValue.Y));

    /// <summary>
    /// Builds on SetVector2, so (1, 2, 3) under "p" becomes p-x, p-y and p-z, and GetVector2 on the
    /// same key reads the first two.
    /// </summary>
    public static void SetVector3(string key, Vector3 value)
    {
        SetVector2(key, value.Xy());
        SetFloat(key + "-z", value.Z);
    }

    public static Vector3 GetVector3(string key, Vector3 defaultValue = default) =>
        new(GetVector2(key, defaultValue.Xy()), GetFloat(key + "-z", defaultValue.Z));

    public static void SetVector4(string key, Vector4 value)
    {
        SetVector3(key, value.AsVector3());
        SetFloat(key + "-w", value.W);
    }

    public static Vector4 GetVector4(string key, Vector4 defaultValue = default) =>
        new(GetVector3(key, defaultValue.AsVector3()), GetFloat(key + "-w", defaultValue.W));

    /// <summary>
    /// Stored as three Euler angles; the prefix keeps them apart from a vector with the same key.
    /// </summary>
    public static void SetQuaternion(string key, Quaternion value) => SetVector3("Quaternion:" + key, Euler.FromRotation(value));

    /// <summary>
    /// The default is nullable because a default Quaternion is all zeros, which is no rotation;
    /// null stands for the identity. The default also passes through Euler angles, so its
    /// components may come back slightly different.
    /// </summary>
    public static Quaternion GetQuaternion(string key, Quaternion? defaultValue = null) =>
        Euler.ToRotation(GetVector3("Quaternion:" + key, Euler.FromRotation(defaultValue ?? Quaternion.Identity)));

    public static void SetRect(string key, Rect value) => SetVector4("Rect:" + key, ToVector(value));

    public static Rect GetRect(string key, Rect defaultValue = default)
    {
        var stored = GetVector4("Rect:" + key, ToVector(defaultValue));
        return new Rect(stored.X, stored.Y, stored.Z, stored.W);
    }

    /// <summary>
    /// Width and height travel as Z and W, the order in which GetRect must unpack them.
    /// </summary>
    private static Vector4 ToVector(Rect rect) => new(rect.X, rect.Y, rect.Width, rect.Height);
}
