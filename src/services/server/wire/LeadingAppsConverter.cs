using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tidelark.Services;

/// <summary>
/// Reads a list of promoted apps, keeping only the first <see cref="MostApps"/>. The campaign is asked for two apps a list
/// and no view shows more than a screenful, so the rest of a longer list is passed over unread rather than held in memory.
/// </summary>
internal sealed class LeadingAppsConverter : JsonConverter<List<CampaignAppDescription?>>
{
    public const int MostApps = 100;

    public override List<CampaignAppDescription?>? Read(
        ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType == JsonTokenType.Null)
            return null;
        if (reader.TokenType != JsonTokenType.StartArray)
            throw new JsonException("A list of apps is not an array.");

        var apps = new List<CampaignAppDescription?>();
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
        {
            if (apps.Count < MostApps)
                apps.Add(JsonSerializer.Deserialize<CampaignAppDescription>(ref reader, options));
            else
                reader.Skip();
        }

        return apps;
    }

    public override void Write(Utf8JsonWriter writer, List<CampaignAppDescription?> value, JsonSerializerOptions options)
    {
        writer.WriteStartArray();
        foreach (var app in value)
            JsonSerializer.Serialize(writer, app, options);
        writer.WriteEndArray();
    }
}
