/*
 * Carries a colour through JSON as a hex string, parsed by Color.TryParse and written from its
 * four bytes.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tidelark.Engine;

internal sealed class ColorJsonConverter : JsonConverter<Color>
{
    public override Color Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        Color.TryParse(reader.GetString(), out var color) ? color : throw new JsonException("A colour is #RRGGBB or #RRGGBBAA.");

    public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options)
    {
        Color32 bytes = value;
        // X2 pads each byte to two digits, so 10 becomes 0A; alpha is written even at FF.
        writer.WriteStringValue($"#{bytes.R:X2}{bytes.G:X2}{bytes.B:X2}{bytes.A:X2}");
    }
}
