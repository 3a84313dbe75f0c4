using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tidelark.Foundation;

/// <summary>
/// Reads a whole number too large for its field as the nearest that fits, so that one hand-edited count does not cost a
/// player the rest of a save. A number with a fraction is still refused.
/// </summary>
internal sealed class SaturatingIntConverter : JsonConverter<int>
{
    public override int Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.Number)
            throw new JsonException($"Expected a number, not {reader.TokenType}.");
        if (reader.TryGetInt32(out var value))
            return value;
        if (reader.TryGetDouble(out var wide) && double.IsFinite(wide) && Math.Floor(wide) == wide)
            return (int)Math.Clamp(wide, int.MinValue, int.MaxValue);
        throw new JsonException("Expected a whole number.");
    }

    public override void Write(Utf8JsonWriter writer, int value, JsonSerializerOptions options) =>
        writer.WriteNumberValue(value);
}
