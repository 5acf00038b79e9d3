using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace HairSalon.Platform.Storage;

/// <summary>
/// Reads and writes the game's data records: plain classes and structs with public fields. Fields match by
/// exact name, absent fields keep their initial values, unknown fields are ignored, enums are integers and
/// numbers must fit their field (a byte is 0..255, a float is finite unless written "NaN", "Infinity" or
/// "-Infinity"). Properties are not part of a record.
/// </summary>
public static class JsonData
{
    static readonly JsonSerializerOptions compact = CreateOptions(false);
    static readonly JsonSerializerOptions pretty = CreateOptions(true);

    /// <exception cref="JsonDocumentException">The text is not valid JSON or does not fit <typeparamref name="T"/>.</exception>
    public static T FromJson<T>(string text, string documentName)
    {
        T? value;
        try
        {
            value = JsonSerializer.Deserialize<T>(text, compact);
        }
        catch (JsonException e)
        {
            throw new JsonDocumentException(documentName, e.Message, e);
        }
        return value ?? throw new JsonDocumentException(documentName, "the document is null");
    }

    public static string ToJson(object value, bool prettyPrint = false) =>
        JsonSerializer.Serialize(value, value.GetType(), prettyPrint ? pretty : compact);

    static JsonSerializerOptions CreateOptions(bool indented)
    {
        var resolver = new DefaultJsonTypeInfoResolver();
        resolver.Modifiers.Add(KeepFieldsOnly);
        return new JsonSerializerOptions
        {
            IncludeFields = true,
            IgnoreReadOnlyFields = true,
            PropertyNameCaseInsensitive = false,
            PropertyNamingPolicy = null,
            WriteIndented = indented,
            TypeInfoResolver = resolver,
            Converters = { new FiniteSingleConverter(), new FiniteDoubleConverter() },
        };
    }

    static void KeepFieldsOnly(JsonTypeInfo info)
    {
        if (info.Kind != JsonTypeInfoKind.Object) return;
        for (int i = info.Properties.Count - 1; i >= 0; i--)
            if (info.Properties[i].AttributeProvider is PropertyInfo) info.Properties.RemoveAt(i);
    }
}
