using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tidelark.Services;

/// <summary>
/// Reads the server's list of versions into <see cref="ReleasedVersions"/>, each version once and into numbers. A gap or a
/// version that is not made of numbers makes the reply unreadable; the messages say so without quoting the server's text.
/// </summary>
internal sealed class LeadingVersionsConverter : JsonConverter<ReleasedVersions>
{
    // Beyond this an escaped version is not unescaped to be read: no writer escapes a digit or a dot, so it holds other letters.
    private const int LongestEscaped = 1024;

    public override ReleasedVersions? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType == JsonTokenType.Null)
            return null;
        if (reader.TokenType != JsonTokenType.StartArray)
            throw new JsonException("The server's list of versions is not an array.");

        var leading = new List<ReleasedVersion>();
        var count = 0;
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
        {
            count++;
            if (leading.Count == ReleasedVersions.MostVersions)
                reader.Skip();
            else if (reader.TokenType == JsonTokenType.Null)
                throw new JsonException("The server's list of versions has an empty entry.");
            else if (reader.TokenType != JsonTokenType.String)
                throw new JsonException("The server's list of versions holds an entry that is not a text.");
            else
                leading.Add(ReadVersion(ref reader));
        }

        return new ReleasedVersions(leading, count);
    }

    public override void Write(Utf8JsonWriter writer, ReleasedVersions value, JsonSerializerOptions options)
    {
        writer.WriteStartArray();
        foreach (var version in value.Leading)
            writer.WriteStringValue(version.Text);
        writer.WriteEndArray();
    }

    private static ReleasedVersion ReadVersion(ref Utf8JsonReader reader)
    {
        var text = reader.ValueSpan;
        if (reader.ValueIsEscaped)
        {
            if (text.Length > LongestEscaped)
                throw NotNumbers();
            var unescaped = new byte[text.Length];
            text = unescaped.AsSpan(0, reader.CopyString(unescaped));
        }

        // Only the leading parts are read and the leading letters kept, of a text that may be as long as the reply.
        var parts = new List<int>();
        foreach (var part in text.Split((byte)'.'))
        {
            if (!int.TryParse(text[part], NumberStyles.Integer, CultureInfo.InvariantCulture, out var number))
                throw NotNumbers();
            parts.Add(number);
            if (parts.Count == ReleasedVersions.MostParts)
                break;
        }

        var kept = text[..Math.Min(text.Length, ReleasedVersions.LongestText)];
        return new ReleasedVersion(Encoding.UTF8.GetString(kept), [.. parts], IsWhole: kept.Length == text.Length);
    }

    private static JsonException NotNumbers() => new("The server's list holds a version that is not made of numbers.");
}
