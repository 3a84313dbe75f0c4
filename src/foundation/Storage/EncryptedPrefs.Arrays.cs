/*
 * Stores arrays by spreading them over single entries, using the setters and getters for one value
 * in this class. Each public pair only names its element type and passes the matching accessor to
 * SetArray or GetArray, which agree on entry names through LengthKey and ElementKey. The length
 * entry decides how many elements a read asks for. Every entry is encrypted and saved on its own,
 * so an array of three ints costs four saves.
 */
using System.Globalization;

namespace Tidelark.Foundation;

// An array is one entry for its length and one value for each element.
public static partial class EncryptedPrefs
{
    public static void SetIntArray(string key, int[] values) => SetArray("Int", key, values, SetInt);

    /// <summary>
    /// The lambda is needed because GetInt has an optional parameter, so the method itself does not
    /// convert to a Func taking only the key.
    /// </summary>
    public static int[] GetIntArray(string key) => GetArray("Int", key, element => GetInt(element));

    public static void SetFloatArray(string key, float[] values) => SetArray("Float", key, values, SetFloat);

    public static float[] GetFloatArray(string key) => GetArray("Float", key, element => GetFloat(element));

    public static void SetStringArray(string key, string[] values) => SetArray("String", key, values, SetString);

    public static string[] GetStringArray(string key) => GetArray("String", key, element => GetString(element));

    public static void SetBoolArray(string key, bool[] values) => SetArray("Bool", key, values, SetBool);

    public static bool[] GetBoolArray(string key) => GetArray("Bool", key, element => GetBool(element));

    public static void SetColourArray(string key, Color[] values) => SetArray("Colour", key, values, SetColour);

    public static Color[] GetColourArray(string key) => GetArray("Colour", key, element => GetColour(element));

    public static void SetColour32Array(string key, Color32[] values) => SetArray("Colour32", key, values, SetColour32);

    public static Color32[] GetColour32Array(string key) => GetArray("Colour32", key, element => GetColour32(element));

    public static void SetVector2Array(string key, Vector2[] values) => SetArray("Vector2", key, values, SetVector2);

    public static Vector2[] GetVector2Array(string key) => GetArray("Vector2", key, element => GetVector2(element));

    public static void SetVector3Array(string key, Vector3[] values) => SetArray("Vector3", key, values, SetVector3);

    public static Vector3[] GetVector3Array(string key) => GetArray("Vector3", key, element => GetVector3(element));

    public static void SetVector4Array(string key, Vector4[] values) => SetArray("Vector4", key, values, SetVector4);

    public static Vector4[] GetVector4Array(string key) => GetArray("Vector4", key, element => GetVector4(element));

    public static void SetQuaternionArray(string key, Quaternion[] values) => SetArray("Quaternion", key, values, SetQuaternion);

    public static Quaternion[] GetQuaternionArray(string key) => GetArray("Quaternion", key, element => GetQuaternion(element));

    public static void SetRectArray(string key, Rect[] values) => SetArray("Rect", key, values, SetRect);

    public static Rect[] GetRectArray(string key) => GetArray("Rect", key, element => GetRect(element));

    private static void SetArray<T>(string type, string key, T[] values, Action<string, T> set)
    {
        // Elements beyond a shorter new length stay in the store, but reads stop at this count.
        SetInt(LengthKey(type, key), values.Length);
        for (var i = 0; i < values.Length; i++)
            set(ElementKey(type, key, i), values[i]);
    }

    /// <summary>
    /// A missing or unreadable length reads as 0 and gives an empty array, not null. An unreadable
    /// element takes its getter's default without shifting the others.
    /// </summary>
    private static T[] GetArray<T>(string type, string key, Func<string, T> get) =>
        [.. Enumerable.Range(0, GetInt(LengthKey(type, key))).Select(i => get(ElementKey(type, key, i)))];

    /// <summary>
    /// The type is part of the name, so an int array and a float array can share a key. For "Int"
    /// and "scores" this gives "PlayerPrefsArray:Int:L:scores".
    /// </summary>
    private static string LengthKey(string type, string key) => $"PlayerPrefsArray:{type}:L:{key}";

    /// <summary>
    /// Element 2 of that array is "PlayerPrefsArray:Int:scores2". A composite element adds its own
    /// suffixes, such as "-x". Changing either format makes arrays already stored unreachable.
    /// </summary>
    private static string ElementKey(string type, string key, int index) =>
        string.Create(CultureInfo.InvariantCulture, $"PlayerPrefsArray:{type}:{key}{index}");
}
