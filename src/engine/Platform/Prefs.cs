using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tidelark.Engine;

/// <summary>The key-value preference store. A value of another type than the one asked for reads as the default.</summary>
public static class Prefs
{
    public const string FileName = "preferences.json";

    private static JsonObject? _values;
    private static bool _hasChanges;

    // Set when the file could be neither read nor copied aside. It may hold settings, so it is not written over.
    private static bool _isUntouchable;

    static Prefs() => ProcessState.OnReset(() => (_values, _hasChanges, _isUntouchable) = (null, false, false));

    private static string FilePath => Path.Combine(App.DataPath, FileName);
    private static JsonObject Values => _values ??= Read();

    public static bool HasKey(string key) => Values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) =>
        Get(key, fallback) is var value && float.IsFinite(value) ? value : fallback;

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, float.IsFinite(value) ? value : 0);

    public static void SetString(string key, string value) => Set(key, value);

    public static void DeleteKey(string key) => _hasChanges |= Values.Remove(key);

    public static void DeleteAll()
    {
        Values.Clear();
        _hasChanges = true;
    }

    /// <summary>Writes the changes. If the disk refuses, they stay in memory for the next try.</summary>
    public static void Save()
    {
        if (!_hasChanges || _isUntouchable)
            return;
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

    private static void Set(string key, JsonNode value)
    {
        Values[key] = value;
        _hasChanges = true;
    }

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
