/*
 * Keeps finite doubles as plain JSON numbers and passes NaN and the infinities as quoted names,
 * which NamedValue translates both ways.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace HairSalon.Platform.Storage;

/// <summary>Reads a double that must fit (1e309 is an error); see <see cref="FiniteSingleConverter"/>.</summary>
internal sealed class FiniteDoubleConverter : JsonConverter<double>
{
    public override double Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType == JsonTokenType.String) return NamedValue.Parse<double>(ref reader);
        // The token type is tested first because TryGetDouble throws on anything but a number;
        // IsFinite catches 1e309, which can parse as infinity.
        if (reader.TokenType != JsonTokenType.Number || !reader.TryGetDouble(out double value) || !double.IsFinite(value))
            throw new JsonException();
        return value;
    }

    public override void Write(Utf8JsonWriter writer, double value, JsonSerializerOptions options)
    {
        if (double.IsFinite(value)) writer.WriteNumberValue(value);
        else writer.WriteStringValue(NamedValue.Name(value));
    }
}
