using System.Text.Json;
using System.Text.Json.Serialization;

namespace HairSalon.Platform.Storage;

/// <summary>
/// Reads a float that must fit: a number too large for a float (1e39) is an error instead of infinity. The
/// named values "NaN", "Infinity" and "-Infinity" stay allowed and are how such values are written.
/// </summary>
internal sealed class FiniteSingleConverter : JsonConverter<float>
{
    public override float Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType == JsonTokenType.String) return NamedValue.Parse<float>(ref reader);
        // A JsonException without a message gets the serializer's own, which names the field.
        if (reader.TokenType != JsonTokenType.Number || !reader.TryGetSingle(out float value) || !float.IsFinite(value))
            throw new JsonException();
        return value;
    }

    public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options)
    {
        if (float.IsFinite(value)) writer.WriteNumberValue(value);
        else writer.WriteStringValue(NamedValue.Name(value));
    }
}
