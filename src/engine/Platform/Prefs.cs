using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tidelark.Engine;

/// <summary>The key-value preference store. A value of another type than the one asked for reads as the default.</summary>
public static class Prefs
{
    public const string FileName = "preferences.json";

    private static readonly Dictionary<string, Number> Numbers = [];
    private static JsonObject? _values;
    private static bool _hasChanges;

    // Set when the file could be neither read nor copied aside. It may hold settings, so it is not written over.
    private static bool _isUntouchable;

    static Prefs() => ProcessState.OnReset(() =>
    {
        Numbers.Clear();
        (_values, _hasChanges, _isUntouchable) = (null, false, false);
    });

    private static string FilePath => Path.Combine(App.DataPath, FileName);
    private static JsonObject Values => _values ??= Read();

    public static bool HasKey(string key) => Numbers.ContainsKey(key) || Values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) =>
        Numbers.TryGetValue(key, out var number) ? number.IsFloat ? fallback : number.Int : Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0)
    {
        if (Numbers.TryGetValue(key, out var number))
            return number.IsFloat ? number.Float : fallback;
        return Get(key, fallback) is var value && float.IsFinite(value) ? value : fallback;
    }

    public static string GetString(string key, string fallback = "") => Numbers.ContainsKey(key) ? fallback : Get(key, fallback);

    public static void SetInt(string key, int value) => SetNumber(key, new Number(value, 0, IsFloat: false));

    public static void SetFloat(string key, float value) =>
        SetNumber(key, new Number(0, float.IsFinite(value) ? value : 0, IsFloat: true));

    public static void SetString(string key, string value)
    {
        Numbers.Remove(key);
        Set(key, value);
    }

    public static void DeleteKey(string key) => _hasChanges |= Numbers.Remove(key) | Values.Remove(key);

    public static void DeleteAll()
    {
        Numbers.Clear();
        Values.Clear();
        _hasChanges = true;
    }

    /// <summary>Writes the changes. If the disk refuses, they stay in memory for the next try.</summary>
    public static void Save()
    {
        if (!_hasChanges || _isUntouchable)
            return;
        foreach (var (key, number) in Numbers)
            Values[key] = number.IsFloat ? JsonValue.Create(number.Float) : JsonValue.Create(number.Int);
        Numbers.Clear();
        try
        {
            SafeFile.Write(FilePath, System.Text.Encoding.UTF8.GetBytes(Values.ToJsonString()));
            _hasChanges = false;
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            GameLog.Warning($"The preferences could not be saved: {error.Message}");
        }
    }

    private static T Get<T>(string key, T fallback) =>
        Values[key] is JsonValue node && node.TryGetValue<T>(out var value) ? value : fallback;

    // A number is kept aside until the file is written, so that one set again and again, like a count of seconds, costs no
    // new node each time.
    private static void SetNumber(string key, Number number)
    {
        _ = Values;
        Numbers[key] = number;
        _hasChanges = true;
    }

    private static void Set(string key, JsonNode value)
    {
        Values[key] = value;
        _hasChanges = true;
    }

    private readonly record struct Number(int Int, float Float, bool IsFloat);

    private static JsonObject Read()
    {
        try
        {
            if (!File.Exists(FilePath))
                return [];
            if (Parse(File.ReadAllText(FilePath)) is { } values)
                return values;
            GameLog.Warning($"The preferences are damaged; a copy is kept as {SafeFile.KeepCopy(FilePath)}.");
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            _isUntouchable = true;
            GameLog.Warning($"The preferences could not be read, and are left as they are until the next start: {error.Message}");
        }

        return [];
    }

    private static JsonObject? Parse(string json)
    {
        try
        {
            var options = new JsonDocumentOptions { AllowDuplicateProperties = false };
            return JsonNode.Parse(json, documentOptions: options) as JsonObject;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
