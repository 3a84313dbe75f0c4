using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tidelark.Engine;

/// <summary>Reads the files that ship with the game, by their path under the content folder.</summary>
public static class ContentFiles
{
    public const string SettingsFile = "settings.json";

    /// <summary>Content is written by hand: comments, trailing commas and enum names are all welcome.</summary>
    public static JsonSerializerOptions JsonOptions { get; } = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        Converters = { new JsonStringEnumConverter() },
    };

    public static string PathOf(string path) => Path.Combine(App.Machine.ContentPath, path);

    public static bool Exists(string path) => File.Exists(PathOf(path));

    public static byte[] ReadBytes(string path) => File.ReadAllBytes(Existing(path));

    public static string ReadText(string path) => File.ReadAllText(Existing(path));

    public static T ReadJson<T>(string path) => Parse(path, json => JsonSerializer.Deserialize<T>(json, JsonOptions));

    /// <summary>One section of the settings file, or a record of defaults when the file has no such section.</summary>
    public static T ReadSettings<T>(string section)
        where T : new() =>
        Parse(SettingsFile, json => SectionOf(json, section) is { } found ? found.Deserialize<T>(JsonOptions) : new T());

    public static bool HasSettings(string section) => Parse(SettingsFile, json => SectionOf(json, section) is not null);

    /// <summary>A picture whose pixels the renderer may let go once it has them: they are read from the file again.</summary>
    public static Texture ReadTexture(string path, bool premultiply = true)
    {
        var read = Decode(path, premultiply);
        return new Texture(read.Width, read.Height, read.Pixels, () => Decode(path, premultiply).Pixels);
    }

    private static Texture Decode(string path, bool premultiply) =>
        App.Images.Decode(ReadBytes(path), premultiply)
            ?? throw new ContentException($"The content file {path} is not a picture.");

    private static JsonElement? SectionOf(string json, string section) =>
        JsonSerializer.Deserialize<JsonElement>(json, JsonOptions).TryGetProperty(section, out var found) ? found : null;

    private static string Existing(string path) =>
        Exists(path) ? PathOf(path) : throw new ContentException($"The content file {path} is missing.");

    private static T Parse<T>(string path, Func<string, T?> parse)
    {
        try
        {
            return parse(ReadText(path)) ?? throw new JsonException("It holds nothing.");
        }
        catch (JsonException error)
        {
            throw new ContentException($"The content file {path} cannot be read: {error.Message}", error);
        }
    }
}
